namespace Pellan.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1, as they appear on screen; not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            float sector = Maths.Repeat(offset + hue * 6, 6);
            return value - value * saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector));
        }
        return new(Channel(5), Channel(3), Channel(1));
    }

    /// <summary>Blends with <paramref name="t"/> clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Vector, to.Vector, Maths.Clamp01(t)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
