namespace Pellan.Engine;

/// <summary>Everything that the engine takes from its host.</summary>
public sealed record LaunchOptions
{
    /// <summary>An existing folder, under which everything is stored.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Answers the current date and time in UTC.</summary>
    public required Func<DateTime> Calendar { get; init; }

    /// <summary>The names of the files that the game saves in <see cref="DataFolder"/>: it saves under no other (see <see cref="SaveJournal.IsSaveName"/>).</summary>
    public required IReadOnlySet<string> SaveNames { get; init; }

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public long Seed { get; init; }

    public int ScreenWidth { get; init; } = 540;

    public int ScreenHeight { get; init; } = 960;

    /// <summary>The program runs as an authoring tool rather than for a player.</summary>
    public bool Authoring { get; init; }

    /// <summary>Where authored files are read and written; the data folder if left empty.</summary>
    public string? ProjectFolder { get; init; }

    public Action<LogEntry>? Log { get; init; }

    /// <summary>Shows a web address to the player, and answers whether a browser was started. It has been checked to be http or https.</summary>
    public Func<Uri, bool>? OpenUrl { get; init; }
}
