/*
 * Supplies the two weights of the font, for drawing through Face and for measuring through
 * Advance. Of unpacks a weight from the embedded package on its first use and keeps it. Advances
 * are in ems, so Glyph multiplies them by its own size.
 */
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Pellan.Engine;

/// <summary>One weight of Inter, with its measures in ems.</summary>
public sealed class Typeface
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.21f;

    const float MeasuringSize = 256;

    static readonly Lazy<Typeface> Plain = new(() => new("Inter-Medium.ttf"));
    static readonly Lazy<Typeface> Heavy = new(() => new("Inter-Bold.ttf"));

    readonly Dictionary<int, float> _advances = [];
    readonly SKFont _ruler;

    Typeface(string file)
    {
        Face = SKTypeface.FromData(Unpack(file));
        // Hinting would round widths to the measuring size's pixels. Without it they scale evenly,
        // so one cached value serves all sizes.
        _ruler = new(Face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    public SKTypeface Face { get; }

    public static Typeface Of(bool bold) => (bold ? Heavy : Plain).Value;

    public float Advance(int character)
    {
        // A width of 128 at the measuring size of 256 is stored as 0.5, which makes 12 at size 24.
        if (!_advances.TryGetValue(character, out float advance))
            _advances[character] = advance = _ruler.MeasureText(char.ConvertFromUtf32(character)) / MeasuringSize;
        return advance;
    }

    // The package ships its fonts as the one resource of an assembly, which is read here as data and never loaded.
    static SKData Unpack(string file)
    {
        using var assembly = new PEReader(typeof(Typeface).Assembly.GetManifestResourceStream("Inter")!);
        var resources = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        // A managed resource starts with its length in four bytes, and its content follows them.
        var archive = resources.GetContent(sizeof(int), resources.GetReader().ReadInt32()).AsSpan();
        int dataStart = sizeof(int) + BitConverter.ToInt32(archive);

        using var index = new BinaryReader(new MemoryStream(archive[sizeof(int)..dataStart].ToArray()));
        _ = index.ReadInt32();
        for (int entries = index.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            // Offsets in the index count from the end of the index, not from the start of the
            // archive.
            if (path.EndsWith(file, StringComparison.Ordinal))
                return SKData.CreateCopy(archive.Slice(dataStart + offset, size));
        }
        throw new InvalidDataException($"The typeface package has no {file}.");
    }
}
