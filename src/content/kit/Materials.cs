namespace Pellan.Content;

/// <summary>One shared material for each colour. To change a single shape, go through its renderer's own material.</summary>
public static class Materials
{
    static readonly Dictionary<(Color, Shader), Material> Made = [];

    public static Material Lit(Color color) => Get(color, Shader.Lit);

    /// <summary>Takes no light and no shadow: screens, sky, bulbs.</summary>
    public static Material Unlit(Color color) => Get(color, Shader.Unlit);

    static Material Get(Color color, Shader shader)
    {
        if (!Made.TryGetValue((color, shader), out var material))
            Made[(color, shader)] = material = new Material(shader) { Color = color };
        return material;
    }
}
