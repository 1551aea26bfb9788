using Korvath.Content.SceneRoots;

namespace Korvath.Content;

/// <summary>Starts the game. Whoever calls this steps the <see cref="World"/> from then on, and stops it.</summary>
public static class GameApplication
{
    /// <param name="testLevel">Played in place of every configured level.</param>
    public static void Start(GameContent content, Surroundings surroundings, Level? testLevel = null)
    {
        // A world that still runs must end on its own store and content.
        World.Stop();
        GameContent.Current = content;
        PreferenceStore.Current = surroundings.Store;
        World.Start(
            surroundings.World with
            {
                Install = bindings =>
                {
                    Saves.Load();
                    WinMark.Redeem();
                    ProjectConfigsInstaller.InstallBindings(bindings, content);
                    ProjectInstaller.InstallBindings(bindings, surroundings);
                },
                Scenes = [BootScene.Create(), GameScene.Create(content, testLevel ?? new Level())],
            }
        );
    }
}
