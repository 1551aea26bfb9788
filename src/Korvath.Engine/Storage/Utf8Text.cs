using System.Text;

namespace Korvath.Engine.Storage;

/// <summary>
/// A stored text kept as the UTF-8 bytes that are written, in a buffer that the next text of its key reuses. The string
/// is made only when it is read.
/// </summary>
internal sealed class Utf8Text
{
    private byte[] _bytes = [];
    private int _length;
    private string? _text;

    public ReadOnlySpan<byte> Bytes => _bytes.AsSpan(0, _length);

    public bool Holds(ReadOnlySpan<byte> utf8) => Bytes.SequenceEqual(utf8);

    public void Take(ReadOnlySpan<byte> utf8)
    {
        if (_bytes.Length < utf8.Length)
            _bytes = new byte[Math.Max(utf8.Length, _bytes.Length * 2)];
        utf8.CopyTo(_bytes);
        _length = utf8.Length;
        _text = null;
    }

    public override string ToString() => _text ??= Encoding.UTF8.GetString(Bytes);
}
