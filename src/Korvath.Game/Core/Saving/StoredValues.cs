namespace Korvath.Core.Saving;

/// <summary>
/// Reads and writes the preference store. A stored value of the wrong kind is logged and replaced by its default, and a
/// number out of its bounds is brought within them, so that neither stops the game at every start.
/// </summary>
internal static class StoredValues
{
    private static PreferenceStore Store => PreferenceStore.Current;

    public static int ReadInt(string key, int defaultValue = 0, int min = int.MinValue, int max = int.MaxValue)
    {
        if (!Store.Has(key))
            return defaultValue;
        if (Store.KindOf(key) != PreferenceKind.Whole)
        {
            WarnOfReset(key);
            Write(key, defaultValue);
            return defaultValue;
        }
        var value = Store.GetInt(key);
        if (value >= min && value <= max)
            return value;
        Log.Warning($"The saved value \"{key}\" is out of its bounds, and is brought within them.");
        value = Math.Clamp(value, min, max);
        Write(key, value);
        return value;
    }

    public static string ReadText(string key, string defaultValue, Func<string, bool>? isValid)
    {
        if (!Store.Has(key))
            return defaultValue;
        var text = Store.GetText(key);
        if (Store.KindOf(key) == PreferenceKind.Text && (isValid is null || isValid(text)))
            return text;
        WarnOfReset(key);
        Write(key, defaultValue);
        return defaultValue;
    }

    public static void Write(string key, int value)
    {
        var isRefused = Store.HasUnsavedChanges;
        Store.SetInt(key, value);
        FlushUnless(isRefused);
    }

    public static void Write(string key, string text)
    {
        var isRefused = Store.HasUnsavedChanges;
        Store.SetText(key, text);
        FlushUnless(isRefused);
    }

    /// <summary>Returns false, and writes nothing, when the key holds these bytes already.</summary>
    public static bool Write(string key, ReadOnlySpan<byte> utf8)
    {
        var isRefused = Store.HasUnsavedChanges;
        if (!Store.SetText(key, utf8))
            return false;
        FlushUnless(isRefused);
        return true;
    }

    /// <summary>
    /// Changes left unsaved before this one were refused by the disk, or are gathered: this one waits with them for the
    /// next try, which the game makes once a second, rather than hold the frame up with a write bound to fail.
    /// </summary>
    private static void FlushUnless(bool isRefused)
    {
        if (!isRefused)
            Store.Flush();
    }

    private static void WarnOfReset(string key) =>
        Log.Warning($"The saved value \"{key}\" holds something it cannot be, and goes back to its default.");
}
