using System.Collections.Concurrent;

namespace Korvath.Desktop.Tests.Fixtures;

/// <summary>The game published for a system, once a run, with the command that the README gives a player.</summary>
public static class PublishedGame
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);
    private static readonly ConcurrentDictionary<string, Lazy<TempFolder>> Folders = new();

    /// <summary>Two publishes at once would both write the projects' lists of packages.</summary>
    private static readonly Lock OnePublish = new();

    static PublishedGame() =>
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            foreach (var folder in Folders.Values.Where(folder => folder.IsValueCreated))
                folder.Value.Dispose();
        };

    public static string RepositoryRoot { get; } = FindRoot();

    /// <summary>The folder that `dotnet publish -c Release -r <paramref name="system"/>` gives.</summary>
    public static string For(string system) => Folders.GetOrAdd(system, Publish).Value.Location;

    private static Lazy<TempFolder> Publish(string system) =>
        new(() =>
        {
            using var turn = OnePublish.EnterScope();
            var folder = new TempFolder();
            var project = Path.Combine(RepositoryRoot, "src", "Korvath.Desktop");
            string[] arguments = ["publish", "-c", "Release", "-r", system, project, "-o", folder.Location];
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
