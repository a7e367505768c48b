namespace Pellan.Engine;

/// <summary>A picture for an <see cref="Image"/>. Vector sprites are only descriptions until a window draws them.</summary>
public abstract class Sprite : Asset
{
    static readonly Dictionary<(float, float, float), RoundedSprite> Shapes = [];

    private protected Sprite() { }

    public static Sprite Svg(string name, string markup) => new SvgSprite(markup) { Name = name };

    public static Sprite From(Texture texture) => new TextureSprite(texture) { Name = texture.Name };

    /// <summary>A white box of any size with round corners; only its rim if given a stroke, and soft-edged if given a blur.</summary>
    public static Sprite Rounded(float radius, float stroke = 0, float blur = 0)
    {
        if (!Shapes.TryGetValue((radius, stroke, blur), out var shape))
            Shapes[(radius, stroke, blur)] = shape = new(radius, stroke, blur) { Name = "rounded" };
        return shape;
    }
}

public sealed class SvgSprite(string markup) : Sprite
{
    public string Markup { get; } = markup;
}

public sealed class TextureSprite(Texture texture) : Sprite
{
    public Texture Texture { get; } = texture;
}

public sealed class RoundedSprite(float radius, float stroke, float blur) : Sprite
{
    public float Radius { get; } = radius;

    public float Stroke { get; } = stroke;

    /// <summary>How far the edge fades to either side.</summary>
    public float Blur { get; } = blur;
}
