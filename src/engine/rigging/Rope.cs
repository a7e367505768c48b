namespace Pellan.Engine;

/// <summary>A cord drawn through a chain of bodies, each tied to the one before. The first is kinematic, and holds up the rest.</summary>
public sealed class Rope : Component
{
    const int PointsPerLink = 3;

    [Transient] Vector3[] _knots = [];

    public Transform[] Bones { get; private set; } = [];

    public LineRenderer Renderer { get; private set; } = null!;

    /// <summary>Makes a round rope on an object, laid out along its right axis.</summary>
    public static Rope Cylinder(SceneObject owner, float startRadius, float endRadius, float length, int boneCount)
    {
        var bones = new Transform[Math.Max(2, boneCount)];
        float link = length / (bones.Length - 1);
        for (int i = 0; i < bones.Length; i++)
        {
            var bone = new SceneObject($"Bone {i}", owner.Transform);
            bones[i] = bone.Transform;
            bones[i].LocalPosition = Vector3.Right * (i * link);
            bone.Add(new Body { IsKinematic = i == 0, Mass = 0.1f, Constraints = Freeze.Rotation });
            if (i > 0)
                bone.Add(new Joint { ConnectedBody = bones[i - 1].Require<Body>(), Slack = link });
        }
        var renderer = owner.Add(new LineRenderer { StartWidth = 2 * startRadius, EndWidth = 2 * endRadius });
        return owner.Add(new Rope { Bones = bones, Renderer = renderer });
    }

    protected override void OnLateUpdate()
    {
        if (_knots.Length != Bones.Length)
            _knots = new Vector3[Bones.Length];
        for (int i = 0; i < Bones.Length; i++)
            _knots[i] = Bones[i].Position;

        int last = (Bones.Length - 1) * PointsPerLink;
        Renderer.PointCount = last + 1;
        for (int i = 0; i <= last; i++)
            Renderer.SetPoint(i, Spline.Through(_knots, (float)i / last));
    }
}
