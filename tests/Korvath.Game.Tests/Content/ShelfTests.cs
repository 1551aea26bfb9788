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
            Shelves.LetGoOfTheUnasked(level: 1);
            return [];
        }
    }

    [Fact]
    public void A_scene_of_another_level_keeps_once_built_only_what_it_asked_for()
    {
        var made = new List<int>();
        var shelf = new Shelf<int, string>(
            key =>
            {
                made.Add(key);
                return $"{key}";
            },
            isForStages: true
        );
        var (level, askedAsBuilt) = (1, (int?)null);
        World.Start(new WorldOptions { Scenes = [new Scene("Level", Build)] });

        _ = shelf[1];
        level = 2;
        Reload();
        _ = shelf[1];
        (level, askedAsBuilt) = (3, 2);
        Reload();
        _ = shelf[2];
        _ = shelf[1];

        Assert.Equal([1, 1, 2, 1], made);

        IEnumerable<Node> Build()
        {
            Shelves.LetGoOfTheUnasked(level);
            if (askedAsBuilt is { } key)
                _ = shelf[key];
            return [];
        }
    }

    private static void Reload()
    {
        Scenes.Reload();
        World.Step(1f / 60);
    }
}
