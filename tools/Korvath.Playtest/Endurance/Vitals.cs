namespace Korvath.Playtest.Endurance;

/// <summary>What tells a game that goes on from one that is locked.</summary>
internal static class Vitals
{
    /// <summary>Time runs at full speed, and the hero is in the stage, in view, and answers to a stick in reach.</summary>
    public static bool HasControl =>
        Resolve<GameManager>().IsGameActive
        && Clock.Scale == 1
        && !Clock.IsSuspended
        && Hero is { IsInControl: true, IsRunning: true }
        && Resolve<LevelManager>().CurrentPart.Node.GetBelow<StageBorders>().Enclose(Hero.Position)
        && Presses.At(Host.Size / 2) is Joystick
        && Camera.Main!.Sees(Hero.Position, radius: 1);

    public static int Enemies => Resolve<LevelManager>().EnemyBots.Count;

    private static Player Hero => SharedContext.Resolve<Player>();

    public static string Describe() =>
        $"level {Saves.LevelComplete.Value} stage {Resolve<LevelManager>().CurrentIndex}"
        + $" {(Resolve<GameManager>().IsGameActive ? "in play" : "not in play")}, time scale {Clock.Scale:0.##},"
        + $" hero {(Hero.IsRiding ? "riding" : Hero.IsInControl ? "free" : "held")} at {Hero.Position.OnMap():0.0},"
        + $" camera {Camera.Main!.Node.Get<CameraDirector>().Live?.Node.Name},"
        + $" a press hits {Presses.At(Host.Size / 2)?.Node.Parent?.Name}/{Presses.At(Host.Size / 2)?.Node.Name},"
        + $" crowd {Resolve<CrowdManager>().BotsCount()}, army {Resolve<PlayerArmy>().Bots.Count}, enemies {Enemies}";

    private static T Resolve<T>()
        where T : class => Scenes.Container.Resolve<T>();
}
