/*
 * Copies the shipped content into a temporary folder, where a test edits files before it loads
 * them through GameContent. Edits have to come before Load or Problems, and Dispose deletes the
 * folder.
 */
namespace Korvath.Game.Tests.Fixtures;

/// <summary>A temporary copy of the shipped content, for a test to change.</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("korvath-content-").FullName;

    public ContentCopy()
    {
        foreach (var file in Directory.EnumerateFiles(GameContent.DefaultFolder, "*", SearchOption.AllDirectories))
            Write(Path.GetRelativePath(GameContent.DefaultFolder, file), File.ReadAllText(file));
    }

    public void Write(string file, string json)
    {
        var path = Path.Combine(_folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }

    /// <summary>
    /// Replaces each occurrence in the file. If the text does not occur, the file is written back
    /// with the same content.
    /// </summary>
    public void Replace(string file, string text, string replacement) =>
        Write(file, File.ReadAllText(Path.Combine(_folder, file)).Replace(text, replacement));

    public void Delete(string file) => File.Delete(Path.Combine(_folder, file));

    public GameContent Load() => GameContent.Load(_folder);

    /// <summary>
    /// Loading must fail with a ContentException here; a load that succeeds fails the test.
    /// </summary>
    public IReadOnlyList<ContentProblem> Problems() => Assert.Throws<ContentException>(Load).Problems;

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
