namespace Korvath.Desktop.Tests.Programs;

/// <summary>Counts on from the saved number until it is killed, and prints each number once it is flushed.</summary>
internal static class Saver
{
    public const string Count = "Count";
    public const string Snapshot = "Snapshot";

    /// <summary>Long enough to span pages of the database, so that a write can be cut in the middle.</summary>
    public static string SnapshotAt(int count) => count == 0 ? "" : string.Concat(Enumerable.Repeat($"{count},", 3000));

    public static int Run(string location)
    {
        Console.WriteLine("opening");
        using var folder = new DataFolder(location, Console.Error);
        var store = folder.Preferences;
        while (true)
        {
            var count = store.GetInt(Count) + 1;
            store.SetInt(Count, count);
            store.SetText(Snapshot, SnapshotAt(count));
            store.Flush();
            Console.WriteLine($"flushed {count}");
        }
    }
}
