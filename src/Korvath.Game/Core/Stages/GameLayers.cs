namespace Korvath.Core.Stages;

/// <summary>The game's layers, and which of them meet. Whatever is on the default layer meets nothing.</summary>
public static class GameLayers
{
    /// <summary>What aimed shots hit.</summary>
    public static readonly Layer Bot = Layer.Named("Bot");
    public static readonly Layer Tank = Layer.Named("Tank");
    public static readonly Layer Ground = Layer.Named("Ground");
    public static readonly Layer ArtyHide = Layer.Named("ArtyHide");

    /// <summary>The hero's body.</summary>
    public static readonly Layer Hero = Layer.Named("Hero");

    /// <summary>The hero's reach for coins, which the magnet widens.</summary>
    public static readonly Layer PickUp = Layer.Named("PickUp");
    public static readonly Layer Coin = Layer.Named("Coin");

    /// <summary>Pads, zones, gates and the other volumes that the hero walks into.</summary>
    public static readonly Layer Spot = Layer.Named("Spot");

    /// <summary>Buildings, walls and borders.</summary>
    public static readonly Layer Solid = Layer.Named("Solid");
    public static readonly Layer Recruit = Layer.Named("Recruit");
    public static readonly Layer Soldier = Layer.Named("Soldier");
    public static readonly Layer Vehicle = Layer.Named("Vehicle");
    public static readonly Layer Mine = Layer.Named("Mine");

    /// <summary>Buses, and the stops and depot that they drive into.</summary>
    public static readonly Layer Traffic = Layer.Named("Traffic");

    public static void SetUpCollisions()
    {
        foreach (
            var layer in (Layer[])
                [
                    Layer.Default,
                    Bot,
                    Tank,
                    Ground,
                    ArtyHide,
                    Hero,
                    PickUp,
                    Coin,
                    Spot,
                    Solid,
                    Recruit,
                    Soldier,
                    Vehicle,
                    Mine,
                    Traffic,
                ]
        )
            Collisions.MeetOnly(layer, LayerSet.None);

        Meet(Hero, Spot, Solid, Recruit, Mine);
        Meet(PickUp, Coin);
        Meet(Recruit, Recruit, Solid, Mine);
        Meet(Soldier, Mine);
        Meet(Vehicle, Solid, Mine, Coin);
        Meet(Coin, Ground, Solid);
        Meet(Traffic, Traffic);
    }

    private static void Meet(Layer layer, params ReadOnlySpan<Layer> others) =>
        Collisions.MeetOnly(layer, Collisions.MetBy(layer).With(LayerSet.Of(others)));
}
