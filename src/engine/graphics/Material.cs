namespace Pellan.Engine;

public enum Shader
{
    Lit,
    Unlit,

    /// <summary>Adds its colour to what lies behind it: halos and beams of light.</summary>
    Glow,

    /// <summary>Unlit, and blends from the bottom colour to the top colour up the screen: skies and backdrops.</summary>
    Gradient,
}

/// <summary>How a surface looks. Materials that differ only in colour are drawn together.</summary>
public sealed class Material(Shader shader = Shader.Lit) : Asset
{
    public Shader Shader { get; set; } = shader;

    /// <summary>An opacity below 1 makes the surface transparent.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off, added after shading.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Color TopColor { get; set; } = Color.White;

    public Color BottomColor { get; set; } = Color.White;

    /// <summary>Multiplies the colour. A rounded box wears it as seen along its z axis.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Blends by the texture's opacity even though the colour is opaque.</summary>
    public bool Transparent { get; set; }

    /// <summary>A new material of a shader given by name. An unknown name is reported, and lit.</summary>
    public static Material FromShader(string name)
    {
        switch (name)
        {
            case "Standard":
                return new(Shader.Lit);
            case "Sprites/Default":
                return new(Shader.Unlit) { Transparent = true };
            case nameof(Shader.Lit) or nameof(Shader.Unlit) or nameof(Shader.Glow) or nameof(Shader.Gradient):
                return new(Enum.Parse<Shader>(name));
            default:
                Log.Warning($"There is no shader \"{name}\".");
                return new(Shader.Lit);
        }
    }

    public static Material Gradient(Color top, Color bottom) => new(Shader.Gradient) { TopColor = top, BottomColor = bottom };

    public void SetColor(string property, Color color) => _ = property switch
    {
        "_Color" => Color = color,
        "_TopColor" => TopColor = color,
        "_BottomColor" => BottomColor = color,
        _ => throw new ArgumentException($"A material has no colour \"{property}\".", nameof(property)),
    };

    public Material Clone() => (Material)MemberwiseClone();
}
