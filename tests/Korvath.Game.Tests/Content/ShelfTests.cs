/*
 * Checks through a log of what was made that shelves and stocks for stages drop a value that went
 * unasked for over a whole scene, while an ordinary shelf keeps it. Each reload runs LetGo as the
 * scene is built.
 */
using Korvath.Content.Kit;

namespace Korvath.Game.Tests.Content;

public sealed class ShelfTests : IDisposable
{
    public void Dispose() => World.Stop();

    [Fact]
    public void A_shelf_or_stock_for_stages_keeps_what_the_last_scene_asked_for_and_makes_again_what_it_let_go()
    {
        var made = new List<string>();
        var forStages = new Shelf<int, string>(key => Make("for stages", key), isForStages: true);
        var forGood = new Shelf<int, string>(key => Make("for good", key));
        var stock = new Stock<string>(() => Make("stock", 1));
        World.Start(new WorldOptions { Scenes = [new Scene("Level", LetGo)] });

        Ask();
        Reload();
        Ask();
        Reload();
        Reload();
        // One reload after an Ask drops nothing. The second of two in a row finds the stage values
        // unasked, so this Ask makes those two again.
        Ask();

        Assert.Equal(["for stages 1", "for good 1", "stock 1", "for stages 1", "stock 1"], made);

        string Make(string shelf, int key)
        {
            made.Add($"{shelf} {key}");
            return $"{shelf} {key}";
        }

        void Ask() => Assert.Equal(["for stages 1", "for good 1", "stock 1"], [forStages[1], forGood[1], stock.Value]);

        static IEnumerable<Node> LetGo()
        {
            Shelves.LetGoOfTheUnasked();
            return [];
        }

        static void Reload()
        {
            Scenes.Reload();
            World.Step(1f / 60);
        }
    }
}
