/*
 * The constructor lays out a stage with enemy posts in one or more fields, starts a session on it,
 * pairs each enemy with a soldier in a Duel and puts the hero on the first front line. The caller
 * then runs Game and calls Replenish to replace the dead and limit the coins. Disposing the battle
 * disposes the session.
 */
using Korvath.Content.Stages;
using Korvath.Content.Stages.Pieces;

namespace Korvath.Playtest.Measuring;

/// <summary>
/// The real game with two armies of a given size at each other's throats. Units have their shipped stats, die and drop
/// coins; <see cref="Replenish"/> keeps up the numbers. More than the lane holds abreast fight in further fields.
/// </summary>
internal sealed class StagedBattle : IDisposable
{
    private const int MostASideInAField = 150;
    private const int Abreast = 16;
    private const float Spacing = 1.1f;
    private const float NoMansLand = 5;
    private const float GateZ = 30;
    private const float FirstFieldZ = 28;
    private const float FieldLength = 40;
    private const float FirstStep = 0.2f;
    private const float HeroHealth = 1e6f;
    private const int CoinHeaps = 20;
    private const int CoinsInAHeap = 25;

    private readonly List<Duel> _duels;

    public StagedBattle(int units)
    {
        // Half the units are enemies, and an odd one is dropped. 400 units make 200 posts, in
        // fields of 150 and 50.
        var zones = Enumerable
            .Range(0, units / 2)
            .Chunk(MostASideInAField)
            .Select((field, i) => Zone(field.Length, i))
            .ToArray();
        var layout = new StageLayout
        {
            Base = new() { Length = GateZ, Pieces = [new LevelPadPiece { At = new(8, 10) }] },
            Front = new() { Length = FirstFieldZ + zones.Length * FieldLength, Pieces = [.. zones] },
        };
        var stage = new LevelItem { Part = new Template("Battle", () => StageBuilder.Build(layout)) };
        Game = new GameSession(
            new SessionOptions
            {
                Level = 2,
                TestLevel = new() { Parts = [stage] },
            }
        );
        Input.KeyDown(Key.W);
        // The duels below read the bots of each field, so the stage must have played these frames
        // first.
        Game.RunFor(FirstStep);
        Input.KeyUp(Key.W);

        var fields = Game.Resolve<ZonesController>().CombatPath.Zones;
        _duels =
        [
            .. fields.SelectMany(field =>
                field.SlotItems.Select((post, i) => new Duel(field, post, field.AllBot[i], FrontLineOf(field)))
            ),
        ];
        Array.ForEach(fields, field => field.MarkAsTarget());
        Watch(FrontLineOf(fields[0]));
    }

    public GameSession Game { get; }

    public int Units => Game.Resolve<PlayerArmy>().Bots.Count + Game.Resolve<LevelManager>().EnemyBots.Count;

    public int Deaths { get; private set; }

    /// <summary>Replaces the fallen, and clears away the oldest coins as new ones drop.</summary>
    public void Replenish()
    {
        foreach (var duel in _duels)
            Deaths += duel.ReplaceTheFallen();

        var coins = Game.Resolve<CurrencyManager>().Currencies;
        // The oldest coin is at index 0. It is turned off before it leaves the list, until at most
        // 20 * 25 = 500 remain.
        for (; coins.Count > CoinHeaps * CoinsInAHeap; coins.RemoveAt(0))
            coins[0].TurnOff();
    }

    public void Dispose() => Game.Dispose();

    private static ZonePiece Zone(int count, int field)
    {
        // Whole division counts the rows behind the first: 150 posts give 149 / 16 = 9, so a depth
        // of 9.9.
        var depth = (count - 1) / Abreast * Spacing;
        var posts = Enumerable
            .Range(0, count)
            .Select(i => new EnemyPost
            {
                Type = KindOf(i),
                At = new((i % Abreast - (Abreast - 1) / 2f) * Spacing, i / Abreast * Spacing - depth / 2),
            });
        return new() { At = new(0, FirstFieldZ + field * FieldLength), Enemies = [.. posts] };
    }

    /// <summary>
    /// The first match wins, so the order matters: 31 fits both the grenadier (31 % 7 = 3) and the
    /// machine gun (31 % 5 = 1) and becomes a grenadier.
    /// </summary>
    private static BotType KindOf(int index) =>
        index switch
        {
            _ when index % 30 == 20 => BotType.Tank,
            _ when index % 7 == 3 => BotType.Grenadier,
            _ when index % 5 == 1 => BotType.MachineGun,
            _ => BotType.Solder,
        };

    /// <summary>
    /// Bot 0 stands in the row nearest the soldiers. Half the gap before it is the line, so the
    /// mirrored front rows start 5 apart.
    /// </summary>
    private static float FrontLineOf(CombatBotZone zone) => zone.AllBot[0].Position.Z - NoMansLand / 2;

    /// <summary>Puts the hero, and so the camera, on the front line, with coins strewn out of his reach.</summary>
    private void Watch(float frontLine)
    {
        var hero = SharedContext.Resolve<Player>();
        hero.Node.Position = new(0, 0, frontLine);
        // With a million health the hero can stand between the armies without soon ending the
        // battle by his death.
        hero.Setup(HeroHealth, 0);

        DropCoinItem heap = new()
        {
            Type = CurrencyType.Silver,
            Amount = CoinsInAHeap,
            Value = CoinsInAHeap,
        };
        for (var i = 0; i < CoinHeaps; i++)
        {
            // The heaps lie 18 degrees apart on an ellipse around the hero, 8 to the sides and 12
            // along the lane.
            var offset = Rotations.Yaw(360f * i / CoinHeaps).Turn(Vector3.UnitZ) * new Vector3(8, 0, 12);
            Game.Signals.Fire(new SpawnCoinsSignal(hero.Position + offset, [heap]));
        }
    }
}
