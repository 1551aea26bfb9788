/*
 * Lays out the small level on which the economy tests run. Level holds two stages made from one
 * layout, so a test can move on and see what was carried over. Each property builds new objects
 * when read, and the layout itself is read when the template is built.
 */
using Korvath.Content.Stages;
using Korvath.Content.Stages.Pieces;

namespace Korvath.Game.Tests.Economy;

/// <summary>A level of two like stages with one pad of each sort, and a single enemy far away.</summary>
internal static class Market
{
    /// <summary>
    /// Shared by all the building pads; MarketTest.Buy hands out exactly this much.
    /// </summary>
    public const int Price = 4;

    public static Level Level => new() { Parts = [Stage, Stage] };

    private static LevelItem Stage => new() { Part = new Template("Market", () => StageBuilder.Build(Layout)) };

    private static StageLayout Layout =>
        new()
        {
            Base = new()
            {
                Length = 52,
                Pieces =
                [
                    Site(BuildType.BusStation, -8, 4.6f),
                    Site(BuildType.TrainingSolder, -8, 10),
                    Site(BuildType.TrainingGrenadier, -8, 28, heroLevel: 2),
                    Site(BuildType.Convector, 7, 19),
                    Site(BuildType.CurrencyStorage, 7, 25),
                    Site(BuildType.Mortal, 7, 37),
                    new LevelPadPiece { At = new(7, 31) },
                ],
            },
            Front = new()
            {
                Length = 70,
                Pieces = [new ZonePiece { At = new(0, 60), Enemies = [new() { Type = BotType.Solder, At = default }] }],
            },
        };

    /// <summary>
    /// A heroLevel above the hero's own keeps the pad locked: the grenadier pad asks for 2, while
    /// Visit starts him at 1.
    /// </summary>
    private static BuildingPiece Site(BuildType type, float x, float z, int heroLevel = 1) =>
        new()
        {
            Building = type,
            At = new(x, z),
            Price = Price,
            HeroLevel = heroLevel,
        };
}
