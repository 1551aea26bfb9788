using Korvath.Content.Templates.Combat;

namespace Korvath.Content.SceneRoots;

/// <summary>What stands in the game scene before its level is built.</summary>
internal static class GameScene
{
    public static Scene Create(GameContent content, Level testLevel) => new("Game", Roots, bindings =>
        {
            GameConfigInstaller.InstallBindings(bindings, content);
            GameSceneInstaller.InstallBindings(bindings, content, testLevel);
        });

    private static IEnumerable<Node> Roots()
    {
        Shelves.LetGoOfTheUnasked();
        yield return CameraRig.MainCamera();
        yield return CameraRig.Views();
        yield return EffectPool.Draft();
        yield return ProjectilePools.Root();
        yield return GameScreen.Create();
        yield return new Node("Debug facade").With(new DebugFacade());

        // Last, so that everything else has started when the scene is announced.
        yield return new Node("Scene announcer").Add<SceneAnnouncer>().Node;
    }
}
