/*
 * Checks that a stage's ground mesh survives a reload as the same object and can be collected once
 * a level of other stages has started. The test itself holds the mesh only through a
 * WeakReference.
 */
using System.Runtime.CompilerServices;
using Korvath.Game.Tests.Core;

namespace Korvath.Game.Tests.Content;

public sealed class SceneryTests : LevelTest
{
    [Fact]
    public void A_reload_shows_the_same_ground_and_a_level_of_other_stages_lets_it_go()
    {
        Open();
        var ground = GroundNow();
        ReloadAndExpect(ground);

        Start(new SessionOptions { Level = 1, TestLevel = SampleContent.LevelOf("Barracks") });
        // Collection must be forced before IsAlive is read, since a mesh nobody holds stays alive
        // until the collector runs.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(ground.IsAlive);
    }

    // Apart, so that no reference to the ground lingers in the test's own frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference GroundNow() => new(GroundOf(Stage));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ReloadAndExpect(WeakReference ground)
    {
        Scenes.Reload();
        Expect(() => !Scenes.IsLoadPending && !Scenes.IsJustLoaded);
        Assert.Same(ground.Target, GroundOf(Stage));
    }

    private static Mesh GroundOf(LevelPart stage) =>
        stage.Node.Children.Single(child => child.Name == "Landscape (Stage)").Get<MeshView>().Mesh!;
}
