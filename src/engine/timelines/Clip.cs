namespace Pellan.Engine;

/// <summary>What an author may do with the clips of a kind.</summary>
[Flags]
public enum ClipCapabilities { None = 0, Looping = 1, Extrapolation = 2, ClipIn = 4, SpeedMultiplier = 8, Blending = 16 }

/// <summary>The content of a clip.</summary>
public abstract class ClipAsset : Asset
{
    public virtual ClipCapabilities Capabilities => ClipCapabilities.Blending;

    /// <summary>Makes the mixer's input for one play.</summary>
    public abstract ClipBehaviour CreatePlayable(PlayGraph graph, SceneObject owner);
}

/// <summary>A clip's data during one play, for its track's mixer to read.</summary>
public abstract class ClipBehaviour
{
    public ClipBehaviour Clone() => (ClipBehaviour)MemberwiseClone();
}

/// <summary>A stretch of a track, from its start up to but not including its end. An infinite one lasts as long as the timeline.</summary>
[Shared]
public sealed class Clip(double start, double duration, ClipAsset? asset = null)
{
    public double Start { get; } = start;

    public double Duration { get; } = duration;

    public double End => Start + Duration;

    public ClipAsset? Asset { get; } = asset;

    public string DisplayName { get; set; } = "";

    /// <summary>How far into its content the clip begins.</summary>
    public double ClipIn { get; init; }

    /// <summary>Seconds over which its weight rises from 0.</summary>
    public double EaseIn { get; init; }

    /// <summary>Seconds over which its weight falls to 0.</summary>
    public double EaseOut { get; init; }

    internal float WeightAt(double time)
    {
        time += Routine.TimeTolerance;
        if (time < Start || time >= End)
            return 0;
        double rise = EaseIn > 0 ? (time - Start) / EaseIn : 1;
        double fall = EaseOut > 0 ? (End - time) / EaseOut : 1;
        return Maths.Clamp01((float)Math.Min(rise, fall));
    }
}
