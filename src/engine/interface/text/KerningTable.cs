using System.Buffers.Binary;

namespace Vantor.Engine.Interface;

/// <summary>
/// Reads pair kerning from an OpenType glyph-positioning table, which the rasteriser ignores. The table is a tree of
/// 16-bit words, in which an offset counts from the start of the node that holds it.
/// </summary>
internal sealed class KerningTable
{
    public const uint Tag = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int FirstAdvanceOnly = 4;

    private readonly byte[] table;
    private readonly int[][] lookups;

    public KerningTable(byte[] table)
    {
        this.table = table;
        int features = Child(0, 6), lookupList = Child(0, 8);
        int kern = Records(features, 6).First(record => table.AsSpan(record, 4).SequenceEqual("kern"u8));
        int feature = features + Word(kern + 4);
        lookups = [.. Records(feature + 2, 2).Select(index => PairSubtables(Child(lookupList, 2 + 2 * Word(index))))];
    }

    /// <summary>In font units. The lookups add up, and in each the first subtable that knows the pair decides.</summary>
    public int Between(int first, int second) =>
        lookups.Sum(subtables => subtables.Select(subtable => Find(subtable, first, second)).FirstOrDefault(found => found.HasValue) ?? 0);

    private int[] PairSubtables(int lookup) =>
    [
        .. from record in Records(lookup + 4, 2)
           let node = lookup + Word(record)
           let isExtended = Word(lookup) == ExtensionLookup
           let subtable = isExtended ? node + (Word(node + 4) << 16 | Word(node + 6)) : node
           where Word(isExtended ? node + 2 : lookup) == PairLookup && Word(subtable + 4) == FirstAdvanceOnly && Word(subtable + 6) == 0
           select subtable
    ];

    private int? Find(int subtable, int first, int second)
    {
        if (CoverageIndex(Child(subtable, 2), first) is not { } covered)
            return null;
        if (Word(subtable) == 1)
            return RecordOf(Child(subtable, 10 + 2 * covered), 4, second) is { } pair ? (short)Word(pair + 2) : null;
        int row = ClassOf(Child(subtable, 8), first), column = ClassOf(Child(subtable, 10), second);
        return (short)Word(subtable + 16 + 2 * (row * Word(subtable + 14) + column));
    }

    private int? CoverageIndex(int coverage, int glyph) => Word(coverage) == 1
        ? (RecordOf(coverage + 2, 2, glyph) - (coverage + 4)) / 2
        : RangeOf(coverage + 2, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;

    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 2)
            return RangeOf(classes + 2, glyph) is { } range ? Word(range + 4) : 0;
        int index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    // Records are sorted by the glyph they start with, so a letter is found by halving rather than by reading them all.
    private int? RecordOf(int list, int size, int glyph) =>
        SearchBy(list, size, glyph) is { } at && Word(at) == glyph ? at : null;

    private int? RangeOf(int list, int glyph) =>
        SearchBy(list, 6, glyph) is { } at && glyph <= Word(at + 2) ? at : null;

    /// <summary>The last record that starts at or before the glyph.</summary>
    private int? SearchBy(int list, int size, int glyph)
    {
        int low = 0, high = Word(list) - 1;
        int? found = null;
        while (low <= high)
        {
            int middle = (low + high) / 2, at = list + 2 + middle * size;
            if (Word(at) <= glyph)
                (found, low) = (at, middle + 1);
            else
                high = middle - 1;
        }
        return found;
    }

    /// <summary>Where each record starts, in a list that begins with their number.</summary>
    private IEnumerable<int> Records(int list, int size) => Enumerable.Range(0, Word(list)).Select(i => list + 2 + i * size);

    private int Child(int node, int field) => node + Word(node + field);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));
}
