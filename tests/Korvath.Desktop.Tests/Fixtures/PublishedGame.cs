using System.Collections.Concurrent;

namespace Korvath.Desktop.Tests.Fixtures;

/// <summary>
/// The game published for a system, once a run, with the command that the README gives a player. The folders are
/// made anew beside the tests, which keeps them from piling up where a run that is cut short would leave them.
/// </summary>
public static class PublishedGame
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);
    private static readonly ConcurrentDictionary<string, Lazy<string>> Folders = new();

    /// <summary>Two publishes at once would both write the projects' lists of packages.</summary>
    private static readonly Lock OnePublish = new();

    public static string RepositoryRoot { get; } = FindRoot();

    /// <summary>The folder that `dotnet publish -c Release -r <paramref name="system"/>` gives.</summary>
    public static string For(string system) => Folders.GetOrAdd(system, Publish).Value;

    private static Lazy<string> Publish(string system) =>
        new(() =>
        {
            using var turn = OnePublish.EnterScope();
            var folder = Path.Combine(AppContext.BaseDirectory, "published", system);
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            var project = Path.Combine(RepositoryRoot, "src", "Korvath.Desktop");
            string[] arguments = ["publish", "-c", "Release", "-r", system, project, "-o", folder];
            using var publish = new ChildProcess(
                "dotnet",
                [.. arguments, "--disable-build-servers", "-nodeReuse:false"]
            );
            Assert.True(publish.WaitForExit(Patience) == 0, publish.Transcript);
            return folder;
        });

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Korvath.slnx")))
                return folder.FullName;
        throw new InvalidOperationException($"No repository holds {AppContext.BaseDirectory}.");
    }
}
