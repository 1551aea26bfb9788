namespace Korvath.Playtest.Sessions;

/// <summary>How a <see cref="GameSession"/> starts. With nothing set it is a new player's first run.</summary>
public sealed record SessionOptions
{
    /// <summary>Levels already completed.</summary>
    public int Level { get; init; }

    /// <summary>The stage of the level to start in, counted from 0.</summary>
    public int Stage { get; init; }
    public int HeroLevel { get; init; } = 1;

    /// <summary>Writes anything else into the save before the first start.</summary>
    public Action<PreferenceStore>? FillSave { get; init; }

    /// <summary>A data folder that outlasts the session, in place of a fresh temporary one.</summary>
    public string? Folder { get; init; }

    /// <summary>Paces the frames by the wall clock and steps each by the time it really took, as the window does.</summary>
    public bool IsRealTime { get; init; }

    /// <summary>
    /// How many of the latest lines sent to the analytics services the session keeps for its caller to read. The game
    /// itself keeps none, so a run that measures the game's memory and reads none of them keeps none either.
    /// </summary>
    public int AnalyticsKept { get; init; } = RecentLineQueue.DefaultCapacity;

    public int Seed { get; init; } = 1;
    public int Fps { get; init; } = 60;
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public bool IsDebugBuild { get; init; }

    /// <summary>Played in place of every configured level.</summary>
    public Level? TestLevel { get; init; }

    /// <summary>Used in place of the shipped content.</summary>
    public GameContent? Content { get; init; }

    /// <summary>Plays no frame at a start, so that the boot can be watched.</summary>
    public bool StaysInBoot { get; init; }

    internal void WriteSave(PreferenceStore store)
    {
        if (Level == 0 && Stage == 0 && HeroLevel == 1 && FillSave is null)
            return;
        // Under any other version the game would drop the stage and the snapshot.
        store.SetText(Saves.ApplicationVersionKey, Surroundings.ProductVersion);
        store.SetInt(Saves.LevelCompleteKey, Level);
        store.SetInt(Saves.CURRENT_STAGE, Stage);
        store.SetInt(Saves.STAGE, Stage);
        store.SetInt(Saves.PLAYER_LEVEL, HeroLevel);
        FillSave?.Invoke(store);
        store.Flush();
    }
}
