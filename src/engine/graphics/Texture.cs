namespace Pellan.Engine;

/// <summary>Pixels in memory: four bytes each (red, green, blue, opacity; not premultiplied), the bottom row first.</summary>
public sealed class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Coordinates beyond 0..1 repeat instead of clamping.</summary>
    public bool Repeats { get; set; }

    /// <summary>Tells the renderer when to upload again.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
            return Color.From(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255);
        }
        set
        {
            var scaled = Vector4.Clamp(value.Vector, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            for (int channel = 0; channel < 4; channel++)
                Pixels[(y * Width + x) * 4 + channel] = (byte)scaled[channel];
            MarkChanged();
        }
    }

    /// <summary>Call after writing to <see cref="Pixels"/> directly.</summary>
    public void MarkChanged() => Version++;
}
