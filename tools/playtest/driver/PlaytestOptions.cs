namespace Pellan.Playtesting;

public enum AdsOption { Live, Off, NoFill }

/// <summary>What the game is launched into, and how good its player is.</summary>
public sealed record PlaytestOptions : SandboxOptions
{
    public AdsOption Ads { get; init; }

    /// <summary>Remote settings to put into the data folder before the launch.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>How late the player answers what happens on the screen, in seconds.</summary>
    public float ReactionTime { get; init; } = 0.1f;

    /// <summary>How far the player's pointer lands from where it was meant to, at most, in pixels.</summary>
    public float AimError { get; init; } = 10;

    /// <summary>Takes the pictures that the run asks for. Without one, nothing is drawn.</summary>
    public Album? Album { get; init; }

    /// <summary>Watches every frame for what is hard to read.</summary>
    public Legibility? Legibility { get; init; }
}
