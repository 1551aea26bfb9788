using Korvath.Core.Composition;
using Korvath.Core.Saving;
using Korvath.Core.Snapshot;
using Korvath.Desktop.Tests.Fixtures;
using Korvath.Desktop.Tests.Programs;

namespace Korvath.Desktop.Tests;

public sealed class FirstMoveTests : IDisposable
{
    private const int FramesOfWalking = 8;

    private static readonly (int X, int Y) ContinueButton = (180, 340);

    private readonly TempFolder _data = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _data.Dispose();
    }

    [Theory]
    [InlineData("mouse", 1)]
    [InlineData("key", -1)]
    public void A_drag_or_a_key_starts_play_and_walks_the_hero_that_way(string device, int side)
    {
        SkipTutorial(_data);

        var hero = PlayAndTerminate(game => Push(game, device, side));

        Assert.True(side * hero.playerPositionX > 0.2f, $"He stands at x = {hero.playerPositionX}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_ended_by_a_signal_or_its_close_box_continues_where_the_hero_stood(bool isClosed)
    {
        SkipTutorial(_data);
        var left = PlayAndTerminate(game => Push(game, "key", 1), isClosed);
        _display.Do("keyup d");

        var resumed = PlayAndTerminate(game => game.Click(ContinueButton.X, ContinueButton.Y));

        Assert.Equal(left.playerPositionX, resumed.playerPositionX, tolerance: 0.01f);
        if (isClosed)
            return;

        // The window has no autopilot, so the level is won on the same data folder without one.
        using var winner = ChildProcess.Run(typeof(Winner).Assembly, [nameof(Winner), _data.Location]);
        Assert.True(winner.WaitForExit() == 0, winner.Transcript);
        Assert.Equal(["offered", "won"], winner.Output);
    }

    private PlayerData PlayAndTerminate(Action<RunningWindow> startPlay, bool isClosed = false) =>
        Play(() => RunningWindow.Game(_display, _data), _data, startPlay, isClosed);

    /// <returns>The hero as the game saved him on its way out, ended by a signal or by its close box.</returns>
    internal static PlayerData Play(
        Func<RunningWindow> start,
        TempFolder data,
        Action<RunningWindow> startPlay,
        bool isClosed = false
    )
    {
        var startsBefore = CountStarts(data);
        using var game = start();
        game.GiveFocus();
        Assert.Equal(startsBefore, CountStarts(data));

        // Again and again, since the first picture may still be the boot screen.
        game.Process.Until(
            () =>
            {
                startPlay(game);
                return CountStarts(data) > startsBefore;
            },
            "the start of play"
        );

        // The start of play centres the stick under the pointer, so a push has to be made anew.
        startPlay(game);
        for (var i = 0; i < FramesOfWalking; i++)
        {
            var last = game.Photograph();
            game.WaitForPicture(picture => !picture.Pixels.SequenceEqual(last.Pixels), "a further frame");
        }
        if (isClosed)
            game.Close();
        else
            game.Process.Send(ChildProcess.Terminate);

        Assert.True(game.Process.WaitForExit() == 0, game.Process.Transcript);
        Assert.DoesNotContain("[Error]", File.ReadAllText(data.PathOf(DataFolder.LogName)));
        using var folder = new DataFolder(data.Location);
        return SnapshotJson.Read(folder.Preferences.GetText(Saves.SAVE_DATA, ""))!.PlayerData;
    }

    internal static void Push(RunningWindow game, string device, int side)
    {
        if (device == "key")
        {
            game.Hold(side > 0 ? "d" : "a");
            return;
        }
        game.Release();
        game.Press(180, 420);
        game.MoveTo(180 + side * 60, 420);
    }

    /// <summary>The first level is never saved, and the save is how the test learns where he went.</summary>
    internal static void SkipTutorial(TempFolder data)
    {
        using var folder = new DataFolder(data.Location);
        folder.Preferences.SetText(Saves.ApplicationVersionKey, Surroundings.ProductVersion);
        folder.Preferences.SetInt(Saves.LevelCompleteKey, 1);
        folder.Preferences.Flush();
    }

    private static int CountStarts(TempFolder data) =>
        data.PathOf(DataFolder.AnalyticsName) is var path && File.Exists(path)
            ? File.ReadLines(path).Count(line => line.Contains("level_start"))
            : 0;
}
