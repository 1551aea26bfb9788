using Korvath.Core.Composition;
using Korvath.Core.Saving;
using Korvath.Core.Snapshot;
using Korvath.Desktop.Tests.Fixtures;

namespace Korvath.Desktop.Tests;

public sealed class FirstMoveTests : IDisposable
{
    private const int FramesOfWalking = 8;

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
        SkipTutorial();
        using var game = RunningWindow.Game(_display, _data);
        game.GiveFocus();
        Assert.False(HasPlayStarted());

        // Again and again, since the first picture may still be the boot screen.
        game.Process.Until(
            () =>
            {
                Push(game, device, side);
                return HasPlayStarted();
            },
            "the start of play"
        );

        // The start of play centres the stick under the pointer.
        Push(game, device, side);
        for (var i = 0; i < FramesOfWalking; i++)
        {
            var last = game.Photograph();
            game.WaitForPicture(picture => !picture.Pixels.SequenceEqual(last.Pixels), "a further frame");
        }
        game.Process.Send(ChildProcess.Terminate);

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.DoesNotContain("[Error]", File.ReadAllText(_data.PathOf(DataFolder.LogName)));
        using var folder = new DataFolder(_data.Location);
        var hero = SnapshotJson.Read(folder.Preferences.GetText(Saves.SAVE_DATA, ""))!.PlayerData;
        Assert.True(side * hero.playerPositionX > 0.2f, $"He stands at x = {hero.playerPositionX}.");
    }

    private static void Push(RunningWindow game, string device, int side)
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
    private void SkipTutorial()
    {
        using var folder = new DataFolder(_data.Location);
        folder.Preferences.SetText(Saves.ApplicationVersionKey, Surroundings.ProductVersion);
        folder.Preferences.SetInt(Saves.LevelCompleteKey, 1);
        folder.Preferences.Flush();
    }

    private bool HasPlayStarted() =>
        _data.PathOf(DataFolder.AnalyticsName) is var path
        && File.Exists(path)
        && File.ReadAllText(path).Contains("level_start");
}
