namespace Pellan.Engine;

/// <summary>Bends a limb of two bones so that its end reaches for a target, on top of whatever else has posed it in this frame.</summary>
public sealed class LimbIk : Component
{
    const float Epsilon = 1e-4f;

    [Transient] readonly Quaternion[] _unsolved = new Quaternion[3], _solved = new Quaternion[3];

    public Transform Upper { get; set; } = null!;

    public Transform Lower { get; set; } = null!;

    public Transform End { get; set; } = null!;

    public Transform? Target { get; set; }

    /// <summary>Which way the middle joint points, in this object's own space.</summary>
    public Vector3 BendDirection { get; set; } = -Vector3.UnitY;

    public float PositionWeight { get; set; } = 1;

    /// <summary>How far the end also takes on the target's rotation.</summary>
    public float RotationWeight { get; set; }

    protected override void OnLateUpdate()
    {
        Unsolve();
        if (Target.Exists())
        {
            Reach(Target.Position);
            Blend(Upper, _unsolved[0]);
            Blend(Lower, _unsolved[1]);
            End.Rotation = Quaternion.Slerp(End.Rotation, Target.Rotation, Maths.Clamp01(RotationWeight));
        }
        for (int i = 0; i < _solved.Length; i++)
            _solved[i] = Bone(i).LocalRotation;
    }

    protected override void OnDisable() => Unsolve();

    Transform Bone(int index) => index == 0 ? Upper : index == 1 ? Lower : End;

    /// <summary>A bone that nothing has turned since the last frame goes back to its own pose, so that weights do not pile up.</summary>
    void Unsolve()
    {
        for (int i = 0; i < _solved.Length; i++)
        {
            if (Bone(i).LocalRotation == _solved[i])
                Bone(i).LocalRotation = _unsolved[i];
            _unsolved[i] = Bone(i).LocalRotation;
        }
    }

    void Reach(Vector3 goal)
    {
        var root = Upper.Position;
        float upper = Vector3.Distance(root, Lower.Position), lower = Vector3.Distance(Lower.Position, End.Position);
        if (upper < Epsilon || lower < Epsilon || Vector3.Distance(root, goal) < Epsilon)
            return;

        var along = (goal - root).Normalized;
        var bend = Transform.TransformDirection(BendDirection);
        var aside = (bend - along * Vector3.Dot(bend, along)).Normalized;
        // With the target right where the joint should point, any side will do; with none, the limb would overshoot.
        if (MathF.Abs(Vector3.Dot(bend.Normalized, along)) > 1 - Epsilon || aside == Vector3.Zero)
            aside = Quaternion.LookRotation(along) * Vector3.UnitY;
        float span = Math.Clamp(Vector3.Distance(root, goal), MathF.Abs(upper - lower) + Epsilon, upper + lower);
        float run = (upper * upper - lower * lower + span * span) / (2 * span);
        Aim(Upper, Lower, root + along * run + aside * MathF.Sqrt(MathF.Max(0, upper * upper - run * run)));
        Aim(Lower, End, root + along * span);
    }

    static void Aim(Transform bone, Transform tip, Vector3 point) =>
        bone.Rotation = Quaternion.FromTo(tip.Position - bone.Position, point - bone.Position) * bone.Rotation;

    void Blend(Transform bone, Quaternion unsolved) =>
        bone.LocalRotation = Quaternion.Slerp(unsolved, bone.LocalRotation, Maths.Clamp01(PositionWeight));
}
