namespace Pellan.Engine;

/// <summary>
/// What the disk said to one call: done, or refused, with what the refusal means to the player and the system's own words. A done
/// answer carries nothing, so that answering costs nothing.
/// </summary>
public readonly record struct DiskAnswer(DiskRefusal Refusal, string? Reason, bool IsHeldElsewhere = false, bool IsForeign = false,
    string? Told = null)
{
    public static DiskAnswer Done => default;

    public bool IsDone => Refusal == DiskRefusal.None;

    /// <summary>A refusal that the system gave as an error number.</summary>
    public static DiskAnswer Error(int error, string reason) => new(DiskRefusals.OfError(error), reason);

    /// <summary>A refusal for what lies at a path, not for the disk: something there is no file that the game could have made.</summary>
    public static DiskAnswer NotOurs(string reason) => new(DiskRefusal.Other, reason, IsForeign: true);

    /// <summary>The refusal in full, as the log gives it: what could not be done, to what, and why.</summary>
    public string Message => Told ?? Reason ?? Refusal.ToString();

    /// <summary>Says what could not be done, to what, unless a call within it said so already. Done stays done.</summary>
    public DiskAnswer About(string verb, string path) => IsDone || Told != null ? this : this with { Told = $"Could not {verb} {path}: {Reason}" };

    /// <summary>A refusal as the runtime reported it.</summary>
    public static DiskAnswer Of(Exception exception) => new(DiskRefusals.Of(exception), exception.Message);
}
