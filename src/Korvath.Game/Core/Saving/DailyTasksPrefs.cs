/*
 * Keeps one slot's daily task in the preference store, spread over keys that share a prefix built
 * from the slot's index. The constructor reads the stored record or writes a blank one; after that
 * the getter answers from the cached copy, and the setter changes cache and store together.
 */
namespace Korvath.Core.Saving;

/// <summary>The saved record of one slot of the daily tasks, kept under a key for each of its fields.</summary>
public sealed class DailyTasksPrefs
{
    public const string DAILY_TASKS_RECORD = "DailyTasksRecord";

    private const string TaskGroupKey = "_TaskGroup";
    private const string TaskNumberKey = "_TaskNumber";
    private const string ProgressKey = "_Progress";
    private const string CompletedKey = "_Completed";
    private const string ClaimedKey = "_Claimed";
    private const string TimeCodeKey = "_TimeCode";

    private readonly string _key;
    private DailyTaskSaveRecord _valueCached;

    public DailyTasksPrefs(int index)
    {
        _key = $"{DAILY_TASKS_RECORD}_{index}";
        // The bare key, such as DailyTasksRecord_0, only marks that the slot was written before;
        // its value of 1 is not read here.
        if (PreferenceStore.Current.Has(_key))
        {
            _valueCached = Read();
            return;
        }
        PreferenceStore.Current.SetInt(_key, 1);
        Write();
    }

    public DailyTaskSaveRecord Value
    {
        get => _valueCached;
        set
        {
            // Records compare by value, so assigning an equal one causes no write or flush.
            if (value == _valueCached)
                return;
            _valueCached = value;
            Write();
        }
    }

    public static string GetStartStringDate() => "0";

    /// <summary>
    /// Only a stored 1 reads as true. The time code is a long, so it is kept as text and parsed.
    /// </summary>
    private DailyTaskSaveRecord Read() =>
        new(
            StoredValues.ReadInt(_key + TaskGroupKey, min: 0),
            StoredValues.ReadInt(_key + TaskNumberKey, min: 0),
            StoredValues.ReadInt(_key + ProgressKey, min: 0),
            StoredValues.ReadInt(_key + CompletedKey) == 1,
            StoredValues.ReadInt(_key + ClaimedKey) == 1,
            long.Parse(StoredValues.ReadText(_key + TimeCodeKey, GetStartStringDate(), DateCode.IsValid))
        );

    private void Write()
    {
        var store = PreferenceStore.Current;
        store.SetInt(_key + TaskGroupKey, _valueCached.TaskGroup);
        store.SetInt(_key + TaskNumberKey, _valueCached.TaskNumber);
        store.SetInt(_key + ProgressKey, _valueCached.Progress);
        store.SetInt(_key + CompletedKey, _valueCached.Completed ? 1 : 0);
        store.SetInt(_key + ClaimedKey, _valueCached.Claimed ? 1 : 0);
        store.SetText(_key + TimeCodeKey, _valueCached.TimeCode.ToString());
        store.Flush();
    }
}
