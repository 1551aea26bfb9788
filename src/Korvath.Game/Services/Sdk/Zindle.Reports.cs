/*
 * Sends level events to the analytics, attribution and cloud services, each behind its own switch
 * in the settings. The two Notify methods report to the analytics client and then pass the event
 * on to OmbrixEvents; a completed level can also count as a milestone. The internal helpers hold
 * the switches and the limits, so callers needn't check them.
 */
namespace Korvath.Services.Sdk;

public sealed partial class Zindle
{
    /// <summary>
    /// Stored on the player's device, so a changed key would forget the highest level and let old
    /// milestones be reported again.
    /// </summary>
    public const string CurrentNotifiedLevelCompletePrefsKey = "CurrentNotifiedLevelCompleteKey";
    public const string ATTR_LEVEL_ACHIEVED = "attr_level_achieved";
    public const string ATTR_AD_INTERSTITIAL = "attr_ad_interstitial";
    public const string ATTR_AD_REWARD = "attr_ad_reward";

    private const int MaxNotifyLevel = 20;
    private const int MilestoneStep = 5;

    public static void NotifyLevelStart(int value, EventData? data = null)
    {
        // The data is built even when the client is switched off, so a clash of keys is still
        // logged.
        ReportToClient(OmbrixEvents.LEVEL_START, LevelData(nameof(NotifyLevelStart), value, data));
        OmbrixEvents.NotifyLevelStart(value, data);
    }

    public static void NotifyLevelCompleted(int value, bool completed, EventData? data = null)
    {
        if (completed && Settings.Analytics.UseLegacyEventSystem)
        {
            // Keeps no record, so completing level 5 twice reports it twice.
            ReportMilestone(ATTR_LEVEL_ACHIEVED, value, MaxNotifyLevel);
        }
        else if (completed && PreferenceStore.Current.GetInt(CurrentNotifiedLevelCompletePrefsKey, 0) < value)
        {
            // Reached only above the highest level stored. With 7 stored, finishing 5 again
            // reports nothing, while finishing 10 reports a milestone and stores 10.
            ReportMilestone(ATTR_LEVEL_ACHIEVED, value, MaxNotifyLevel);
            Store(CurrentNotifiedLevelCompletePrefsKey, value);
        }
        // Sent for failed levels too; the flag only picks the event's name.
        ReportToClient(OmbrixEvents.LevelEndEvent(completed), LevelData(nameof(NotifyLevelCompleted), value, data));
        OmbrixEvents.NotifyLevelCompleted(value, completed, data);
    }

    /// <summary>The level number followed by the caller's own pairs, none of which may replace it.</summary>
    internal static EventData LevelData(string operation, int level, EventData? extra)
    {
        // Put in first, so that TryAdd below refuses a caller's pair with the same key.
        var data = new EventData { [CustomAnalytics.LEVEL_NUMBER] = level };
        foreach (var (key, value) in extra ?? [])
        {
            // A clashing pair is logged and left out, and the remaining pairs are still added.
            if (!data.TryAdd(key, value))
                LogError($"{operation} already contain key {key}");
        }
        return data;
    }

    internal static void ReportToClient(string name, EventData data)
    {
        if (Settings.Analytics.IsAnalyticsClientEnabled)
            Outside.Analytics.Report(name, data);
    }

    internal static void ReportToCloud(string name, EventData? data = null)
    {
        if (Settings.Analytics.IsCloudServicesEnabled)
            Outside.Cloud.Report(name, data);
    }

    /// <summary>Tells the attribution and cloud services of every fifth count up to <paramref name="highest"/>.</summary>
    internal static void ReportMilestone(string name, int count, int highest)
    {
        // With a highest count of 20 this lets 5, 10, 15 and 20 through; 0, 7 and 25 report
        // nothing.
        if (count <= 0 || count > highest || count % MilestoneStep != 0)
            return;
        // The count becomes part of the name, as in "attr_level_achieved10", so each milestone is
        // an event of its own.
        if (Settings.Analytics.IsAttributionEnabled)
            Outside.Attribution.Report(name + count);
        // Has its own switch, so the cloud hears of the milestone even when attribution is off.
        ReportToCloud(name + count);
    }
}
