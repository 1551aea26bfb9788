using Korvath.Content.Fx;

namespace Korvath.Playtest.Pictures;

/// <summary>What the storyboard looks out for in the running game.</summary>
internal static class Cues
{
    /// <summary>The part of the screen that the counters and the banner leave free, in shares from the bottom left.</summary>
    private static readonly Rect Frame = new(new(0.04f, 0.1f), new(0.96f, 0.84f));

    public static Player Hero => SharedContext.Resolve<Player>();
    public static bool IsPlayOn => Get<GameManager>().IsGameActive && Hero.IsInControl && IsViewSteady;
    public static bool IsViewSteady => !Camera.Main!.Node.Get<CameraDirector>().IsBlending && !Clock.IsPaused;
    public static bool IsFieldWon => Get<ZonesController>().GetZone() is null;
    public static bool IsBattleOn => IsPlayOn && Get<ZonesController>().GetZone() is { IsAttacked: true };
    public static int EnemiesInView => InView(Get<LevelManager>().EnemyBots);

    /// <summary>The view swings back to the hero from a point that it was shown.</summary>
    public static bool IsCameraTurningBack =>
        Camera.Main!.Node.Get<CameraDirector>() is { IsBlending: true } director
        && director.Live == Get<CameraController>().gameCamera;

    /// <summary>The finish has opened, and the banner sends the hero to it.</summary>
    public static bool IsFinishOpen => World.All<FinishPoint>().Any(finish => !finish.IsLocked);

    /// <summary>A place that the player is sent to lies in the top fifth of the window.</summary>
    public static bool IsLandmarkNearTop =>
        Landmark.All.Any(landmark =>
            landmark.OnScreen(Camera.Main!) is { } place
            && place.Centre.Y > Host.Height * 0.8f
            && place.Centre.Y < Host.Height
        );

    /// <summary>A stage's name, written across its ground, lies in the top fifth of the window.</summary>
    public static bool IsTitleNearTop =>
        World
            .All<LevelHideText>()
            .Any(title =>
                Camera.Main!.ToScreen(title.Node.Position) is { Z: > 0 } pixel
                && pixel.Y > Host.Height * 0.8f
                && pixel.Y < Host.Height
            );

    /// <summary>Fireballs in view that have swollen and not yet begun to shrink.</summary>
    public static int Fire =>
        World
            .All<ParticleEmitter>()
            .Where(emitter => emitter.Settings.Mesh == Specks.FireBall && IsInView(emitter.Node))
            .Sum(emitter => emitter.Particles.ToArray().Count(ball => ball.Age is > 0.3f and < 0.5f));

    public static T Get<T>()
        where T : class => Scenes.Container.Resolve<T>();

    public static bool Shows<T>()
        where T : class => World.Find<T>() is not null;

    public static bool TutorialAt(TutorialState state) => TutorialController.Instance?.State == state;

    public static bool IsEnemyNear(float distance) =>
        Get<LevelManager>().EnemyBots.Any(enemy => Hero.SquaredDistanceTo(enemy.Position) < distance.Squared());

    public static bool IsInView(Node node) =>
        Camera.Main!.ToScreen(node.Position) is { Z: > 0 } pixel && Frame.Contains(pixel.AsVector2() / Host.Size);

    public static int InView(IEnumerable<Component> things) =>
        things.Count(thing => thing.Exists() && IsInView(thing.Node));

    /// <summary>Two armies of many kinds in view, shots in the air and something blowing up.</summary>
    public static float Drama() =>
        Might(Get<PlayerArmy>().Bots)
        + Might(Get<LevelManager>().EnemyBots)
        + Math.Min(InView(World.All<Trail>()), 14)
        + Math.Min(Fire, 26) / 2f
        + (Hero.Position.Z > Get<LevelManager>().CurrentPart.Node.GetBelow<WarGate>().Node.Position.Z + 4 ? 8 : 0)
        - Math.Abs(Hero.Position.X);

    /// <summary>The hero coming toward us, people in the camps and a bus on the road.</summary>
    public static float Bustle() =>
        InView(World.All<BaseBot>()) / 4f
        + World
            .All<ComingTransport>()
            .Where(bus => IsInView(bus.Node))
            .Select(bus => 20 - OffCentre(bus.Node))
            .DefaultIfEmpty()
            .Max()
        - 10 * Hero.Node.Forward.Z;

    private static float OffCentre(Node node) => Math.Abs(node.Position.X - Camera.Main!.Node.Position.X);

    private static int Might(IEnumerable<BaseBot> side)
    {
        var seen = side.Where(unit => unit.Exists() && IsInView(unit.Node)).ToList();
        return Math.Min(seen.Count, 16) + 3 * seen.DistinctBy(unit => unit.Type).Count();
    }
}
