using System.Buffers.Binary;
using System.Text;

namespace Torlinde.Engine.Rendering;

/// <summary>
/// A TrueType font's measurements, read in managed code so that text is laid out alike with and without a window.
/// All lengths are in ems.
/// </summary>
public sealed class Font
{
    private readonly Dictionary<string, int> _tables = [];
    private readonly Dictionary<char, ushort> _glyphs = [];
    private readonly float _unitsPerEm;
    private readonly int _advanceCount;
    private readonly int _advances;
    private readonly FontKerning _kerning;

    public Font(string name, byte[] data)
    {
        Name = name;
        Data = data;
        for (var i = 0; i < UInt16At(4); i++)
            _tables[Encoding.ASCII.GetString(data, 12 + 16 * i, 4)] = Int32At(20 + 16 * i);

        _unitsPerEm = UInt16At(_tables["head"] + 18);
        _advanceCount = UInt16At(_tables["hhea"] + 34);
        _advances = _tables["hmtx"];
        CapHeight = Int16At(_tables["OS/2"] + 88) / _unitsPerEm;
        _kerning = new FontKerning(this, _tables.GetValueOrDefault("GPOS"));
        ReadCharacterMap(_tables["cmap"]);
    }

    public string Name { get; }

    /// <summary>The font file, for whoever rasterises it.</summary>
    public byte[] Data { get; }

    public float CapHeight { get; }

    /// <summary>The glyph that draws a character; 0, the font's "missing" box, where it has none.</summary>
    public ushort GlyphOf(char character) => _glyphs.GetValueOrDefault(character);

    public float Advance(ushort glyph) => UInt16At(_advances + 4 * Math.Min(glyph, _advanceCount - 1)) / _unitsPerEm;

    /// <summary>What to add to the first glyph's advance when the second follows it.</summary>
    public float Kerning(ushort first, ushort second) => _kerning.Between(first, second) / _unitsPerEm;

    internal int UInt16At(int offset) => BinaryPrimitives.ReadUInt16BigEndian(Data.AsSpan(offset));

    internal int Int16At(int offset) => BinaryPrimitives.ReadInt16BigEndian(Data.AsSpan(offset));

    internal int Int32At(int offset) => BinaryPrimitives.ReadInt32BigEndian(Data.AsSpan(offset));

    private void ReadCharacterMap(int cmap)
    {
        const int SegmentFormat = 4;
        var map = Enumerable.Range(0, UInt16At(cmap + 2))
            .Select(i => cmap + Int32At(cmap + 8 + 8 * i))
            .First(subtable => UInt16At(subtable) == SegmentFormat);

        var column = UInt16At(map + 6);
        for (var end = map + 14; end < map + 14 + column; end += 2)
        {
            var first = UInt16At(end + 2 + column);
            var delta = UInt16At(end + 2 + 2 * column);
            var rangeAt = end + 2 + 3 * column;
            var range = UInt16At(rangeAt);
            for (var code = first; code <= UInt16At(end) && code != char.MaxValue; code++)
            {
                var glyph = range == 0 ? code : UInt16At(rangeAt + range + 2 * (code - first));
                if (glyph != 0)
                    _glyphs[(char)code] = (ushort)(glyph + delta);
            }
        }
    }
}
