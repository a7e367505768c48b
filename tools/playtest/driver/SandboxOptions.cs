namespace Pellan.Playtesting;

/// <summary>The make-believe machine that the engine is launched on.</summary>
public record SandboxOptions
{
    /// <summary>Left empty, a temporary folder is made, and deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public long Seed { get; init; } = 1;

    public int Fps { get; init; } = 60;

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public bool Authoring { get; init; }

    /// <summary>Where authored files go; the data folder if left empty.</summary>
    public string? ProjectFolder { get; init; }

    /// <summary>What the host does at each launch before it launches the engine, once the statics are back at their launch values.</summary>
    public Action? BeforeLaunch { get; init; }

    /// <summary>Takes the place of <see cref="FrameLoop.Step"/>, for whoever measures frames.</summary>
    public Action<float>? RunFrame { get; init; }

    /// <summary>Whether the machine has a browser that opens the addresses that the game is given.</summary>
    public bool HasBrowser { get; init; } = true;

    /// <summary>The disk that the files go to, which each launch keeps; the system's if left empty.</summary>
    public IDisk? FileLayer { get; init; }

    /// <summary>The calendar at launch, in UTC.</summary>
    public DateTime Date { get; init; } = new(2030, 3, 4, 9, 0, 0, DateTimeKind.Utc);
}
