/*
 * Looks up how much a pair of glyphs changes the first one's advance, reading the font's bytes in
 * place. The constructor walks the lookup list once and keeps the offsets of the pair subtables
 * whose layout Between can read. Between searches those in table order, turning glyphs into
 * indices through their coverage and class tables. Reads go through the Font, so its Data must be
 * set before this is constructed.
 */
namespace Torlinde.Engine.Rendering;

/// <summary>The pair adjustments of a font's glyph-positioning table, in font units.</summary>
internal sealed class FontKerning
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly Font _font;
    private readonly List<int> _subtables = [];

    public FontKerning(Font font, int table)
    {
        _font = font;
        if (table == 0)
            return;

        var lookups = table + At(table + 8);
        for (var i = 0; i < At(lookups); i++)
        {
            var lookup = lookups + At(lookups + 2 + 2 * i);
            for (var j = 0; j < At(lookup + 4); j++)
                AddSubtable(At(lookup), lookup + At(lookup + 6 + 2 * j));
        }
    }

    public int Between(ushort first, ushort second)
    {
        foreach (var subtable in _subtables)
        {
            var covered = CoverageIndex(subtable + At(subtable + 2), first);
            if (covered < 0)
                continue;

            var listsPairs = At(subtable) == 1;
            if (!listsPairs)
            {
                var row = ClassOf(subtable + At(subtable + 8), first);
                var column = ClassOf(subtable + At(subtable + 10), second);
                // One 2-byte value per class pair, row by row: with 5 columns, row 2 and column 3
                // give entry 13, 26 bytes past the first. Even a 0 ends the search here, whereas
                // an unlisted pair below goes on to the next subtable.
                return _font.Int16At(subtable + 16 + 2 * (row * At(subtable + 14) + column));
            }

            var pairs = subtable + At(subtable + 10 + 2 * covered);
            for (var i = 0; i < At(pairs); i++)
            {
                if (At(pairs + 2 + 4 * i) == second)
                    return _font.Int16At(pairs + 4 + 4 * i);
            }
        }

        return 0;
    }

    private int At(int offset) => _font.UInt16At(offset);

    /// <summary>
    /// An extension only wraps another subtable, giving its real type and a 32-bit offset. The
    /// format checks guarantee one 2-byte value per pair, on which the strides in Between rely.
    /// </summary>
    private void AddSubtable(int lookupType, int subtable)
    {
        if (lookupType == ExtensionLookup)
            AddSubtable(At(subtable + 2), subtable + _font.Int32At(subtable + 4));
        else if (lookupType == PairLookup && At(subtable + 4) == AdvanceOnly && At(subtable + 6) == 0)
            _subtables.Add(subtable);
    }

    private int CoverageIndex(int coverage, ushort glyph)
    {
        var listsGlyphs = At(coverage) == 1;
        // A range stores the index of its first glyph: if 10 to 20 starts at 5, glyph 12 has index
        // 7.
        if (!listsGlyphs)
            return RangeHolding(coverage, glyph) is { } range ? At(range + 4) + glyph - At(range) : -1;

        for (var i = 0; i < At(coverage + 2); i++)
        {
            if (At(coverage + 4 + 2 * i) == glyph)
                return i;
        }

        return -1;
    }

    private int ClassOf(int classes, ushort glyph)
    {
        var listsGlyphs = At(classes) == 1;
        if (!listsGlyphs)
            return RangeHolding(classes, glyph) is { } range ? At(range + 4) : 0;

        var index = glyph - At(classes + 2);
        return index >= 0 && index < At(classes + 4) ? At(classes + 6 + 2 * index) : 0;
    }

    private int? RangeHolding(int table, ushort glyph)
    {
        for (var i = 0; i < At(table + 2); i++)
        {
            var range = table + 4 + 6 * i;
            if (glyph >= At(range) && glyph <= At(range + 2))
                return range;
        }

        return null;
    }
}
