namespace Pellan.Game;

/// <summary>A chapter's reference to a level template. The level is built when it is needed, not when the game starts.</summary>
[Shared]
public sealed class LevelTemplate(string name, Func<LevelDesigner?> load)
{
    /// <summary>The name of the template's object.</summary>
    public string Name { get; } = name;

    public LevelDesigner? Load() => load();
}
