/*
 * Walks the big-endian table in place and copies nothing out of it. The constructor goes through
 * the lookup list once and keeps the offsets of the pair subtables that can be read; Between then
 * searches those, in table order, for each pair of glyphs. Coverage, class and pair lists come
 * down to one scan over sorted records, and offsets are counted from the start of the structure
 * that holds them.
 */
using System.Buffers.Binary;

namespace Tessark.Platform.Ui;

/// <summary>Reads, from a font's OpenType positioning table, how much closer or wider pairs of glyphs are set.</summary>
internal sealed class KerningTable
{
    public const uint Tag = 0x47504F53; // "GPOS"

    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;

    /// <summary>The format of a value record that holds a change of advance and nothing else.</summary>
    private const int AdvanceOnly = 4;

    private readonly byte[] table;
    private readonly List<int> pairSubtables = [];

    public KerningTable(byte[] table)
    {
        this.table = table;
        var lookups = Word(8);
        for (var i = 0; i < Word(lookups); i++)
        {
            var lookup = lookups + Word(lookups + 2 + 2 * i);
            for (var j = 0; j < Word(lookup + 4); j++)
            {
                var (kind, subtable) = (Word(lookup), lookup + Word(lookup + 6 + 2 * j));
                // An extension subtable only wraps another: it names the real kind and gives a
                // 32-bit offset, counted from the wrapper itself.
                if (kind == ExtensionLookup)
                    (kind, subtable) = (
                        Word(subtable + 2),
                        subtable + BinaryPrimitives.ReadInt32BigEndian(table.AsSpan(subtable + 4))
                    );
                // Between steps through values at fixed strides, which holds only if the first
                // glyph's record is a lone advance and the second's is empty.
                if (kind == PairLookup && Word(subtable + 4) == AdvanceOnly && Word(subtable + 6) == 0)
                    pairSubtables.Add(subtable);
            }
        }
    }

    /// <summary>What to add to the first glyph's advance, in the font's own units.</summary>
    public int Between(int first, int second)
    {
        foreach (var subtable in pairSubtables)
        {
            // A subtable applies only if it covers the first glyph. By class, its answer is final,
            // even 0; by pair, a missing second glyph lets the search go on.
            if (CoverageIndex(subtable + Word(subtable + 2), first) is not { } covered)
                continue;
            var isByClass = Word(subtable) == 2;
            if (isByClass)
            {
                var (row, column) = (
                    ClassOf(subtable + Word(subtable + 8), first),
                    ClassOf(subtable + Word(subtable + 10), second)
                );
                // The values form a grid with one column for each class of second glyph. The cast
                // restores the sign: 0xFFCE is -50.
                return (short)Word(subtable + 16 + 2 * (row * Word(subtable + 14) + column));
            }
            if (FindRecord(subtable + Word(subtable + 10 + 2 * covered), size: 4, second) is { } pair)
                return (short)Word(pair + 2);
        }
        return 0;
    }

    private int? CoverageIndex(int coverage, int glyph)
    {
        // A plain list is indexed by position: a record found at coverage + 8 gives (8 - 4) / 2 =
        // 2. A null from the search carries through the arithmetic.
        if (Word(coverage) == 1)
            return (FindRecord(coverage + 2, size: 2, glyph) - (coverage + 4)) / 2;
        // A range starting at glyph 40 with index 5 gives glyph 43 the index 8.
        return FindRange(coverage + 2, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;
    }

    /// <summary>
    /// Glyphs that are not listed belong to class 0, so this always has an answer.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 2)
            return FindRange(classes + 2, glyph) is { } range ? Word(range + 4) : 0;
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    private int? FindRange(int list, int glyph) => FindRecord(list, size: 6, glyph, lastGlyphAt: 2);

    /// <summary>Searches a counted list of records, each of which starts with the first glyph that it is for.</summary>
    private int? FindRecord(int list, int size, int glyph, int lastGlyphAt = 0)
    {
        var end = list + 2 + size * Word(list);
        // Stops at the first record that begins beyond the glyph, so the records must be in
        // ascending order.
        for (var record = list + 2; record < end && Word(record) <= glyph; record += size)
            if (glyph <= Word(record + lastGlyphAt))
                return record;
        return null;
    }

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));
}
