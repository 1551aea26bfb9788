namespace Korvath.Core.Composition;

/// <summary>Leaves the boot scene for the game scene once the outside services are ready.</summary>
public sealed class GameSceneLoader : Component
{
    protected override void OnCreate() => Zindle.OnInitialized.Add(this, OnInit);

    private static void OnInit() => Scenes.Load(SceneIndex.Game);
}
