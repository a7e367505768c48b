namespace Pellan.Content;

/// <summary>The drawings in this folder, which are embedded in the assembly.</summary>
public static class Art
{
    static readonly Dictionary<string, Sprite> Loaded = [];

    /// <summary>By its path from this folder, without the extension: "icons/gear".</summary>
    public static Sprite Load(string path)
    {
        if (Loaded.TryGetValue(path, out var sprite))
            return sprite;
        // Resource names take the separator of the system that built them.
        var assembly = typeof(Art).Assembly;
        var stream = assembly.GetManifestResourceStream(path) ?? assembly.GetManifestResourceStream(path.Replace('/', '\\'));
        using var reader = new StreamReader(stream ?? throw new ArgumentException($"There is no drawing \"{path}\".", nameof(path)));
        return Loaded[path] = Sprite.Svg(path, reader.ReadToEnd());
    }
}
