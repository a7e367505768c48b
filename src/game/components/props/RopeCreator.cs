/*
 * Builds a rope object at start, from the positions that the two ends have at that moment. The
 * ends are then tied, if asked, to the start and end transforms, and the bones are laid out in a
 * straight line between them.
 */
namespace Pellan.Game;

/// <summary>Strings a rope between two points as it starts.</summary>
public sealed class RopeCreator : Component
{
    public Transform start = null!;
    public bool connectStart = true;
    public Transform end = null!;
    public bool connectEnd = true;
    public Material? material;
    public float drag = 0.1f;
    public float thickness = 0.1f;

    /// <summary>At 0 or less there is a bone for each unit of length.</summary>
    public int segmentCount = -1;

    /// <summary>The slack, as a fraction of the distance.</summary>
    public float extraLength = 0.1f;

    static int _genCounter;

    protected override void OnStart()
    {
        var (from, to) = (start.Position, end.Position);
        var root = new SceneObject($"New Rope ({++_genCounter})");
        root.Transform.Position = from;
        var endPoint = new SceneObject("EndPoint", root.Transform);
        endPoint.Transform.Position = to;

        float length = Vector3.Distance(from, to) * (1 + extraLength);
        // Points 10.5 apart with a slack of 0.1 give a length of 11.55, which the cast cuts to 11
        // segments. The minimum of 2 covers short ropes.
        var rope = Rope.Cylinder(root, thickness, thickness, length, segmentCount > 0 ? segmentCount : Math.Max(2, (int)length));
        var bones = rope.Bones;
        bones[0].Name = "StartPoint";
        endPoint.Add(new Body { IsKinematic = true });
        if (connectEnd)
        {
            // The kinematic end point follows the end transform, and the joint makes the last bone
            // follow the end point.
            endPoint.Transform.SetParent(end);
            endPoint.Add(new Joint { ConnectedBody = bones[^1].Require<Body>(), Projects = true });
        }
        if (connectStart)
            bones[0].SetParent(start);

        rope.Renderer.Material = material ?? rope.Renderer.Material;
        rope.Renderer.CastsShadow = rope.Renderer.ReceivesShadow = false;
        foreach (var (i, bone) in bones.Index())
        {
            // The fraction runs from 0 at the first bone to 1 at the last.
            bone.SetPose(Vector3.Lerp(from, to, i / (bones.Length - 1f)), Quaternion.FromTo(Vector3.Right, to - from));
            bone.Get<Body>()?.Drag = drag;
        }
        root.Transform.SetParent(Transform);
    }
}
