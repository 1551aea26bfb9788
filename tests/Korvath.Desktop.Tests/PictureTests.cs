using System.Text.Json;
using Korvath.Desktop.Tests.Fixtures;
using Korvath.Playtest.Sessions;

namespace Korvath.Desktop.Tests;

/// <summary>
/// Every picture that the playtest takes, looked at as a player would: nothing laid over the interface, and no two
/// widgets of it drawn into each other.
/// </summary>
public sealed class PictureTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>The whole run, every scene and window, in a busy machine's time.</summary>
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(20);

    private readonly TempFolder _pictures = new();

    public void Dispose() => _pictures.Dispose();

    /// <summary>A tall window, a wide one, and the narrowest shape there is.</summary>
    [Theory]
    [InlineData("540x960")]
    [InlineData("1280x720")]
    [InlineData("430x1000")]
    public void No_label_in_the_world_meets_a_widget_or_is_cut_by_the_window_nor_do_widgets_crowd_in_any_picture(
        string size
    )
    {
        using var shots = display.Run(
            typeof(GameSession).Assembly,
            ["shots", "--out", _pictures.Location, "--size", size]
        );
        Assert.True(shots.WaitForExit(LongestRun) == 0, shots.Transcript);

        var pictures = shots.Output.Where(line => line.StartsWith('{')).Select(Read).ToList();
        Assert.NotEmpty(pictures);
        Assert.Empty(
            from picture in pictures
            where picture.Overlaps > 0 || picture.Clipped > 0 || picture.Crowded > 0
            select $"{picture.Name}: {picture.Overlaps} over widgets, {picture.Clipped} cut, {picture.Crowded} crowded"
        );
    }

    private static Picture Read(string line) =>
        JsonSerializer.Deserialize<Picture>(line, JsonSerializerOptions.Web)
        ?? throw new InvalidDataException($"The line {line} names no picture.");

    private sealed record Picture(string Name, int Overlaps, int Clipped, int Crowded);
}
