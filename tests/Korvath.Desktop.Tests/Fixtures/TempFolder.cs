/*
 * Makes a uniquely named folder under the system's temporary path and deletes it with its contents
 * on disposal.
 */
namespace Korvath.Desktop.Tests.Fixtures;

public sealed class TempFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("korvath-test-").FullName;

    public string PathOf(string name) => Path.Combine(Location, name);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
