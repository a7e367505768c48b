using Jitter2;
using Jitter2.Dynamics;

namespace Pellan.Engine;

/// <summary>A body of the solver with the shapes on it. This plain kind is a piece of scenery, and follows its transform.</summary>
class Hull
{
    Vector3 _position;
    Quaternion _rotation;

    public Hull(World world, Transform frame, float scale)
    {
        (Frame, Scale) = (frame, scale);
        Rigid = world.CreateRigidBody();
        Rigid.MotionType = MotionType.Static;
    }

    public RigidBody Rigid { get; }

    public Transform Frame { get; }

    public List<ColliderShape> Shapes { get; } = [];

    /// <summary>Set when <see cref="Shapes"/> has been edited.</summary>
    public bool Reshaped { get; set; }

    public virtual bool IsNeeded => Shapes.Count > 0;

    /// <summary>From the frame's origin, along its axes. The solver knows a body by this point.</summary>
    public Vector3 CentreOfMass { get; protected set; }

    protected float Scale { get; }

    /// <summary>Hands the solver whatever game code has changed since the last tick.</summary>
    public virtual void Push(int steps)
    {
        if (Reshaped)
            Refit();
        else
            JumpTo(Frame.Position, Frame.Rotation);
    }

    public virtual void Release()
    {
        foreach (var shape in Shapes)
            shape.Collider.Shape = null;
    }

    protected void Refit()
    {
        Reshaped = false;
        Rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
        _rotation = default;
        JumpTo(Frame.Position, Frame.Rotation);
        foreach (var shape in Shapes)
        {
            shape.Place(CentreOfMass, Scale);
            Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    protected void JumpTo(Vector3 position, Quaternion rotation)
    {
        if (position == _position && rotation == _rotation)
            return;
        (_position, _rotation) = (position, rotation);
        Rigid.Position = (position + rotation * CentreOfMass) * Scale;
        Rigid.Orientation = Quaternion.Normalize(rotation);
    }

    /// <summary>The frame's pose, after the solver has had its turn.</summary>
    protected (Vector3 Position, Quaternion Rotation) ReadPose(bool moved)
    {
        if (moved)
        {
            _rotation = Rigid.Orientation;
            _position = (Vector3)Rigid.Position / Scale - _rotation * CentreOfMass;
        }
        return (_position, _rotation);
    }
}
