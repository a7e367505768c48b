namespace Pellan.Content;

/// <summary>The take files that ship with the game.</summary>
public static class Takes
{
    const string Folder = "src/content/Resources/", Prefix = "takes/";

    /// <summary>Where a take is recorded to, from the root of the project. The next build packages it.</summary>
    public static string PathOf(string name) => $"{Folder}{Prefix}{name}.xml";

    public static void Register()
    {
        var assembly = typeof(Takes).Assembly;
        foreach (string name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(Prefix, StringComparison.Ordinal)))
        {
            Resources.Register(name, () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return new TextAsset(reader.ReadToEnd());
            });
        }
    }
}
