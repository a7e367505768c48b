namespace Pellan.Playtesting;

/// <summary>A walk through screens other than the levels, taking pictures for the gallery. Every subclass in this tool is run.</summary>
public abstract class Tour(string name)
{
    public static IReadOnlyList<Tour> All { get; } = Subclasses.Of<Tour>();

    public string Name { get; } = name;

    /// <summary>Launches the game with these options, which carry the album and the screen's size.</summary>
    public abstract void Walk(PlaytestOptions options);
}
