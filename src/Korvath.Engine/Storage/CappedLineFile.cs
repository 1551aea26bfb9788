using System.Text;

namespace Korvath.Engine.Storage;

/// <summary>
/// A text file that grows a line at a time and sheds its older half when it would outgrow its cap. It holds records
/// that are not worth stopping the game for: a line that the disk refuses is dropped.
/// </summary>
public sealed class CappedLineFile(string path, int maxBytes = CappedLineFile.DefaultMaxBytes)
{
    public const int DefaultMaxBytes = 1 << 20;

    private const byte LineFeed = (byte)'\n';

    private readonly Lock _gate = new();

    /// <summary>Adds the text as one line, and tells whether it was written.</summary>
    public bool Append(string text)
    {
        var line = Encoding.UTF8.GetBytes(text.ReplaceLineEndings(" ") + "\n");
        if (line.Length > maxBytes / 2)
            return false;

        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
                    ShedOlderHalf();
                Write(line);
                return true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    private void Write(byte[] line)
    {
        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
        var end = RandomAccess.GetLength(file);
        try
        {
            RandomAccess.Write(file, line, end);
        }
        catch (IOException)
        {
            // A full disk may have taken the start of the line.
            RandomAccess.SetLength(file, end);
            throw;
        }
    }

    private void ShedOlderHalf()
    {
        ReadOnlySpan<byte> all = File.ReadAllBytes(path);
        var newer = all[Math.Max(all.Length - maxBytes / 2, 0)..];
        var draft = path + ".new";
        File.WriteAllBytes(draft, newer[(newer.IndexOf(LineFeed) + 1)..]);
        File.Move(draft, path, overwrite: true);
    }
}
