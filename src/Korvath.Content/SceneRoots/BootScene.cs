using Korvath.Content.Screens.Boot;
using Korvath.Content.Screens.Debugging;

namespace Korvath.Content.SceneRoots;

/// <summary>The scene in which the outside services start.</summary>
internal static class BootScene
{
    public static Scene Create() => new("Boot", Roots);

    private static IEnumerable<Node> Roots()
    {
        // First, so that the console hears all that is logged. A release build has no console to get into.
        if (Host.IsDebugBuild)
        {
            yield return ConsoleScreen.Create();
            yield return DebugWidgets.Base.Draft();
        }

        yield return new Node("Zindle").With(new Zindle { _privacyPolicy = BootScreens.Consent });
        yield return BootScreens.PanelStack();
        yield return BootScreens.Ads();
        yield return new Node("Game scene loader").Add<GameSceneLoader>().Node;
    }
}
