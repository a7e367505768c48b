namespace Pellan.Engine;

public enum Shader { Lit, Unlit }

/// <summary>How a surface looks. Materials that differ only in colour are drawn together.</summary>
public sealed class Material(Shader shader = Shader.Lit) : Asset
{
    public Shader Shader { get; set; } = shader;

    /// <summary>An opacity below 1 makes the surface transparent.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off, added after shading.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>Blends by the texture's opacity even though the colour is opaque.</summary>
    public bool Transparent { get; set; }

    public Material Clone() => (Material)MemberwiseClone();
}
