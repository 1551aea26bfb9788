/*
 * Survey drafts the stages of the campaign once, in a temporary session, and All keeps the
 * resulting list. Each location then answers questions from its draft, such as what is sold there
 * or how many kinds of enemy it has. Untouched and BuiltUp turn it into options for a new session,
 * the latter by writing a made-up save.
 */
namespace Korvath.Playtest.Pictures;

/// <summary>A stage of the campaign and what it holds, so that pictures find their scenes however it is laid out.</summary>
internal sealed class Location
{
    private const int HighestHeroLevel = 6;
    private const int Followers = 9;
    private const int Silver = 38;
    private const int Gold = 30;

    private const int Trained = 8;
    private const int Waiting = 6;

    private readonly LevelPart _draft;
    /// <summary>
    /// Where the hero starts, counted from the start of the level rather than of the stage, as the
    /// saved position needs it.
    /// </summary>
    private readonly Vector3 _start;

    private Location(int level, int stage, LevelPart draft, Vector3 origin)
    {
        (Level, Stage, _draft) = (level, stage, draft);
        _start = origin + draft.Node.GetBelow<PlayerStartLevelPoint>().Node.Position;
    }

    /// <summary>Every stage after the tutorial, in the order of play.</summary>
    public static IReadOnlyList<Location> All => field ??= Survey();

    /// <summary>Levels completed before it.</summary>
    public int Level { get; }
    public int Stage { get; }
    /// <summary>
    /// Themes repeat with the level number: with 3 of them, level 7 has theme 1.
    /// </summary>
    public ColorType Theme => (ColorType)(Level % Themes);
    public FinishType Finish => _draft.finishSet.FinishType;
    public int EnemyKinds =>
        _draft.enemyZones.SelectMany(zone => zone.combatBotZone._slotItems).DistinctBy(item => item.BotType).Count();

    /// <summary>As a player finds it who has bought nothing.</summary>
    public SessionOptions Untouched =>
        new()
        {
            Level = Level,
            Stage = Stage,
            HeroLevel = Math.Min(Level, HighestHeroLevel),
        };

    /// <summary>
    /// A ware may be sold at a building's pad or at a bot's, so both lists are searched.
    /// </summary>
    public bool Sells(BuildType ware) =>
        _draft.buildsData.Any(item => item.paymentZone.BuildType == ware)
        || _draft.paymentBots.Any(item => item.paymentZone.BuildType == ware);

    /// <summary>As a player left it who has built, upgraded and manned every camp and station, and bought these besides.</summary>
    public SessionOptions BuiltUp(params BuildType[] wares)
    {
        // Buildings are all written as paid and manned, but bots only if they are among the wares;
        // the others keep the draft's own data.
        var snapshot = new SaveData
        {
            PlayerData = new()
            {
                playerPositionX = _start.X,
                playerPositionZ = _start.Z,
                playerDirectionZ = 1,
                playerRecruitCount = Followers,
            },
            BuildsData = [.. _draft.buildsData.Select(item => Manned(item.data, item.paymentZone.BuildType))],
            BotBuildItems =
            [
                .. _draft.paymentBots.Select(item =>
                    wares.Contains(item.paymentZone.BuildType) ? Paid(item.data) : item.data
                ),
            ],
        };
        return Untouched with
        {
            FillSave = save =>
            {
                save.SetText(Saves.SAVE_DATA, SnapshotJson.Write(snapshot));
                save.SetInt(Saves.SoftCurrencyKey, Silver);
                save.SetInt(Saves.HardCurrencyKey, Gold);
            },
        };
    }

    private static int Themes => GameSession.ShippedContent.Get<ColorConfig>().ColorsCount;

    /// <summary>
    /// A pad counts as paid when its current price equals the completed one. A new object is made
    /// because the draft is shared by later calls, which must find it unchanged.
    /// </summary>
    private static BuildData Manned(BuildData pad, BuildType building) =>
        new()
        {
            completedPrice = pad.completedPrice,
            currentPrice = pad.completedPrice,
            upgradesLevel = [1, 1],
            inCount = Waiting,
            outCount = building == BuildType.BusStation ? 0 : Trained,
        };

    private static BotBuildData Paid(BotBuildData pad) =>
        new() { completedPrice = pad.completedPrice, currentPrice = pad.completedPrice };

    private static List<Location> Survey()
    {
        // Templates are assembled from the content of a running game.
        using var game = new GameSession();
        var campaign = game.Content.Get<LevelsConfig>();
        // Going through the levels once per theme shows them in other colours: with 5 levels and 3
        // themes, one with theme 1 at first has theme 0 on the second pass and 2 on the third.
        var cycles = Enumerable.Repeat(campaign.Levels, Themes);
        List<Location> found = [];
        // The index runs on through the opening levels and all the cycles, so it can serve as the
        // number of levels completed.
        foreach (var (index, level) in campaign.NoStorageLevels.Concat(cycles.SelectMany(cycle => cycle)).Index())
        {
            // Starts again for each level, since only the stages of one level are joined end to
            // end.
            var origin = Vector3.Zero;
            foreach (var (stage, item) in level.Parts.Index())
            {
                var draft = item.Part.Draft();
                // A tutorial counts as one completed level, which moves the others up by one.
                found.Add(new(campaign.UseTutorial ? index + 1 : index, stage, draft.Get<LevelPart>(), origin));
                // Moved on only after the stage is added, as it applies to the next one. With next
                // points at Z 100 and 80, the third stage begins at 180; a stage without such a
                // point adds nothing.
                origin += draft.FindBelow<LevelPartNextPoint>()?.Node.Position ?? default;
            }
        }
        return found;
    }
}
