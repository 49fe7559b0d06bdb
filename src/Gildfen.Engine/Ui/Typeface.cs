using System.Buffers.Binary;
using System.Text;

namespace Gildfen.Engine.Ui;

/// <summary>One weight of Inter. Measures are shares of the font size, so text is laid out alike with and without a display.</summary>
public sealed class Typeface
{
    private static readonly Lazy<Typeface> SemiBold = new(() => new Typeface(FontPackage.Read("Inter-SemiBold.ttf")));
    private static readonly Lazy<Typeface> Bold = new(() => new Typeface(FontPackage.Read("Inter-Bold.ttf")));

    private readonly byte[] _file;
    private readonly float _unitsPerEm;
    private readonly int _advances;
    private readonly int _advanceCount;
    private readonly int _ranges;
    private readonly int _rangeCount;
    private readonly ushort[] _latinGlyphs = new ushort[256];

    private Typeface(byte[] file)
    {
        _file = file;
        _unitsPerEm = UInt16At(Table("head") + 18);
        var header = Table("hhea");
        Ascent = (short)UInt16At(header + 4) / _unitsPerEm;
        Descent = -(short)UInt16At(header + 6) / _unitsPerEm;
        CapHeight = UInt16At(Table("OS/2") + 88) / _unitsPerEm;
        _advanceCount = UInt16At(header + 34);
        _advances = Table("hmtx");

        var map = UnicodeMap();
        _rangeCount = Int32At(map + 12);
        _ranges = map + 16;
        for (var codePoint = 0; codePoint < _latinGlyphs.Length; codePoint++)
            _latinGlyphs[codePoint] = FindGlyph(codePoint);
    }

    /// <summary>How far a line reaches above the baseline.</summary>
    public float Ascent { get; }

    /// <summary>How far a line reaches below the baseline, as a positive number.</summary>
    public float Descent { get; }

    public float CapHeight { get; }

    /// <summary>The TrueType file.</summary>
    public ReadOnlySpan<byte> File => _file;

    public static Typeface Of(FontWeight weight) => (weight == FontWeight.Bold ? Bold : SemiBold).Value;

    /// <summary>How far the character moves the pen.</summary>
    public float Advance(int codePoint) => UInt16At(_advances + 4 * Math.Min(Glyph(codePoint), _advanceCount - 1)) / _unitsPerEm;

    /// <summary>The character's index in the file. A character that the typeface lacks is shown as a question mark.</summary>
    public ushort Glyph(int codePoint)
    {
        var glyph = OwnGlyph(codePoint);
        return glyph != 0 ? glyph : _latinGlyphs[codePoint is >= 0 and < ' ' ? ' ' : '?'];
    }

    /// <summary>Whether the typeface has a glyph of its own for the character.</summary>
    public bool Draws(int codePoint) => OwnGlyph(codePoint) != 0;

    private ushort OwnGlyph(int codePoint) => (uint)codePoint < _latinGlyphs.Length ? _latinGlyphs[codePoint] : FindGlyph(codePoint);

    private ushort FindGlyph(int codePoint)
    {
        var (low, high) = (0, _rangeCount - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var range = _ranges + 12 * middle;
            if (codePoint < Int32At(range))
                high = middle - 1;
            else if (codePoint > Int32At(range + 4))
                low = middle + 1;
            else
                return (ushort)(Int32At(range + 8) + codePoint - Int32At(range));
        }
        return 0;
    }

    private int UnicodeMap()
    {
        const int RangesFormat = 12;
        var maps = Table("cmap");
        for (var i = 0; i < UInt16At(maps + 2); i++)
        {
            var map = maps + Int32At(maps + 8 + 8 * i);
            if (UInt16At(map) == RangesFormat)
                return map;
        }
        throw new InvalidDataException("The typeface has no map of all Unicode.");
    }

    private int Table(string tag)
    {
        for (var i = 0; i < UInt16At(4); i++)
        {
            var entry = 12 + 16 * i;
            if (Ascii.Equals(_file.AsSpan(entry, 4), tag))
                return Int32At(entry + 8);
        }
        throw new InvalidDataException($"The typeface has no '{tag}' table.");
    }

    private ushort UInt16At(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(offset));

    private int Int32At(int offset) => BinaryPrimitives.ReadInt32BigEndian(_file.AsSpan(offset));
}
