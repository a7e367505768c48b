namespace Pellan.Desktop;

/// <summary>The GLSL files that are built into the program.</summary>
static class ShaderSources
{
    public static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderSources).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
