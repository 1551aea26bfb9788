using Microsoft.Extensions.Logging;

namespace Korvath.Engine;

/// <summary>All that one run of the application starts from.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public string Version { get; init; } = "1.0.0";
    public bool IsDebugBuild { get; init; }
    public ILogger? Logger { get; init; }

    /// <summary>Fills the project container, which lasts for the run.</summary>
    public Action<Bindings>? Install { get; init; }

    /// <summary>The scenes by index. The first is loaded at the start.</summary>
    public IReadOnlyList<Scene> Scenes { get; init; } = [];
}
