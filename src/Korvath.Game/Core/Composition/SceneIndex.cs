/*
 * Numbers the scenes for Scenes.Load; GameSceneLoader passes Game to leave the boot scene.
 */
namespace Korvath.Core.Composition;

public static class SceneIndex
{
    public const int Boot = 0;
    public const int Game = 1;
}
