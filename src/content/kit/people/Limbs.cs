namespace Pellan.Content;

/// <summary>Two bones that hang along their -y, and a hand. An arm stretches a little for what it cannot quite reach.</summary>
public sealed class Arm
{
    public const float BoneLength = 0.2f;

    const float LongestStretch = 1.5f;

    public Transform Shoulder = null!, Elbow = null!, Hand = null!, Finger = null!;

    /// <summary>In the palm, and turned like the person whatever the arm does: the parent for things that are held.</summary>
    public Transform Grip = null!;

    /// <summary>While set, the hand goes to this in place of where the pose wants it.</summary>
    public Transform? Target;

    /// <summary>Leaves the joints alone, for limb IK or a timeline to turn.</summary>
    public bool Free;

    internal Transform UpperSleeve = null!, LowerSleeve = null!;

    /// <summary>-1 on the person's left and 1 on the right.</summary>
    internal float Side;

    /// <summary>How much wider and deeper the body is than the one that the poses were made for.</summary>
    internal float Bulk;

    Vector3 _reached;
    float _reaching;

    internal void Place(Vector3 hand, Quaternion upright)
    {
        if (!Free)
        {
            if (Target.Exists())
                _reached = Shoulder.Parent!.InverseTransformPoint(Target.Position);
            _reaching = Maths.MoveTowards(_reaching, Target.Exists() ? 1 : 0, Time.Delta * 5);
            var room = new Vector3(Math.Clamp(hand.X, 0, 0.2f), 0, Math.Clamp(hand.Z, 0, 0.14f)) * Bulk;
            var posed = (hand + room) * new Vector3(Side, 1, 1) + new Vector3(0, Shoulder.LocalPosition.Y, 0);
            Reach(Vector3.Lerp(posed, _reached, Maths.SmoothStep(_reaching)) - Shoulder.LocalPosition);
        }
        Grip.Rotation = upright;
    }

    void Reach(Vector3 way)
    {
        float distance = way.Length();
        // To reach across a broad chest the arm has to go round it: it gets longer, and the elbow comes forward.
        float detour = Maths.Clamp01(-way.X * Side / 0.15f) * Maths.Clamp01(way.Z / 0.2f) * MathF.Max(0, Bulk);
        float stretch = Math.Clamp(distance / (1.94f * BoneLength) + detour * 0.7f, 1, LongestStretch), bone = BoneLength * stretch;
        float bend = MathF.Acos(MathF.Min(1, distance / (2 * bone)));
        var along = way.Normalized;
        var elbowWay = new Vector3(0.75f * Side, -0.55f, detour * 2 - 0.4f);
        var outwards = (elbowWay - along * Vector3.Dot(elbowWay, along)).Normalized;
        var (sin, cos) = MathF.SinCos(bend);

        Shoulder.LocalRotation = Quaternion.LookRotation(along * sin - outwards * cos, -along * cos - outwards * sin);
        Elbow.LocalEuler = new(-2 * bend * Maths.ToDegrees, 0, 0);
        Elbow.LocalPosition = Hand.LocalPosition = new(0, -bone, 0);
        UpperSleeve.LocalScale = LowerSleeve.LocalScale = new(1, stretch, 1);
    }
}

public sealed class Leg
{
    public Transform Hip = null!, Knee = null!, Foot = null!;

    /// <inheritdoc cref="Arm.Free"/>
    public bool Free;

    internal float Side;

    /// <summary>Degrees: the thigh forwards, the knee's bend, and the thigh outwards.</summary>
    internal void Bend(Vector3 angles)
    {
        if (Free)
            return;
        Hip.LocalEuler = new(-angles.X, 0, angles.Z * Side);
        Knee.LocalEuler = new(angles.Y, 0, 0);
        Foot.LocalEuler = new((angles.X - angles.Y) * 0.5f, 10 * Side, -angles.Z * Side);
    }
}
