/*
 * Answers how far to shift two neighbouring glyphs, reading straight from the raw bytes of the
 * table. The constructor walks the lookup list once and notes the offsets of the pair tables it
 * can read. Between then searches those in order and remembers the answer. Offsets in the data are
 * relative to the structure that holds them, so each is added to its parent's position before use.
 */
using System.Buffers.Binary;

namespace Korvath.Rendering.Text;

/// <summary>
/// Reads the pair adjustments of an OpenType glyph positioning table, which Skia leaves to a text shaper. The
/// offsets are those of the format: https://learn.microsoft.com/typography/opentype/spec/gpos
/// </summary>
internal sealed class KerningTable
{
    /// <summary>"GPOS".</summary>
    public const uint Tag = 0x47504F53;

    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly byte[] _table;
    private readonly List<int> _pairTables = [];
    /// <summary>
    /// Keeps zeros as well, since a pair without an adjustment costs a search through the tables
    /// too.
    /// </summary>
    private readonly Dictionary<(ushort, ushort), int> _known = [];

    public KerningTable(byte[] table)
    {
        _table = table;
        var lookups = Word(8);
        for (var i = 0; i < Word(lookups); i++)
            AddLookup(lookups + Word(lookups + 2 + i * 2));
    }

    /// <summary>The font units to add between two glyphs.</summary>
    public int Between(ushort left, ushort right)
    {
        if (!_known.TryGetValue((left, right), out var units))
            _known[(left, right)] = units = Search(left, right);
        return units;
    }

    private void AddLookup(int lookup)
    {
        for (var i = 0; i < Word(lookup + 4); i++)
        {
            var (kind, table) = (Word(lookup), lookup + Word(lookup + 6 + i * 2));
            // An extension only points elsewhere: it names the real kind and gives a 32-bit
            // offset, counted from itself, for tables beyond the reach of 16 bits.
            if (kind == ExtensionLookup)
                (kind, table) = (
                    Word(table + 2),
                    table + BinaryPrimitives.ReadInt32BigEndian(_table.AsSpan(table + 4))
                );
            // Accepting only an advance for the left glyph and nothing for the right fixes each
            // value at two bytes, which the strides in Search and FindPartner rely on.
            if (kind == PairLookup && Word(table + 4) == AdvanceOnly && Word(table + 6) == 0)
                _pairTables.Add(table);
        }
    }

    private int Search(int left, int right)
    {
        foreach (var table in _pairTables)
        {
            if (CoverageIndex(table + Word(table + 2), left) is not { } index)
                continue;
            if (IsListed(table))
            {
                if (FindPartner(table + Word(table + 10 + index * 2), right) is { } units)
                    return units;
                // The left glyph is covered but this pair is not listed, so a later table may
                // still have it.
                continue;
            }

            var row = ClassOf(table + Word(table + 8), left);
            var column = ClassOf(table + Word(table + 10), right);
            // Cells lie row by row: with 10 columns, row 2 and column 3 give cell 23, at table +
            // 62. The cast restores the sign, so 0xFFCE becomes -50.
            return (short)Word(table + 16 + (row * Word(table + 14) + column) * 2);
        }
        return 0;
    }

    private int? FindPartner(int partners, int glyph)
    {
        for (var i = 0; i < Word(partners); i++)
            if (Word(partners + 2 + i * 4) == glyph)
                return (short)Word(partners + 4 + i * 4);
        return null;
    }

    /// <summary>
    /// Gives the glyph's place in the coverage order, or null if it is absent. In a range from 40
    /// to 49 that starts at index 12, glyph 43 gets 12 + 43 - 40 = 15.
    /// </summary>
    private int? CoverageIndex(int coverage, int glyph)
    {
        if (!IsListed(coverage))
            return FindRange(coverage, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;

        for (var i = 0; i < Word(coverage + 2); i++)
            if (Word(coverage + 4 + i * 2) == glyph)
                return i;
        return null;
    }

    /// <summary>
    /// A glyph that is not mentioned belongs to class 0, which has a row and column like the
    /// others.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (!IsListed(classes))
            return FindRange(classes, glyph) is { } range ? Word(range + 4) : 0;

        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + index * 2) : 0;
    }

    /// <summary>
    /// Coverage and class tables share this layout of first glyph, last glyph and a number. The
    /// record's offset is returned so that the caller can interpret the number.
    /// </summary>
    private int? FindRange(int table, int glyph)
    {
        for (var i = 0; i < Word(table + 2); i++)
        {
            var range = table + 4 + i * 6;
            if (glyph >= Word(range) && glyph <= Word(range + 2))
                return range;
        }
        return null;
    }

    /// <summary>Each kind of table comes in two formats: the first lists glyphs one by one, the second groups them.</summary>
    private bool IsListed(int table) => Word(table) == 1;

    /// <summary>
    /// Numbers are big-endian and unsigned; an offset past the end of the table throws.
    /// </summary>
    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(offset));
}
