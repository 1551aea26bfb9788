using System.Reflection;

namespace Korvath.Core.Composition;

/// <summary>All that one run of the game takes from outside: from the desktop, the playtest tool or a test.</summary>
public sealed record Surroundings
{
    public static string ProductVersion { get; } =
        typeof(Surroundings).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>The seed, the size of the picture, the version and the log. The game adds its services and scenes.</summary>
    public required WorldOptions World { get; init; }

    public required PreferenceStore Store { get; init; }

    /// <summary>Takes each analytics record as one line of JSON.</summary>
    public Action<string> AnalyticsSink { get; init; } = _ => { };

    public TimeProvider Time { get; init; } = TimeProvider.System;
}
