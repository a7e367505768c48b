using System.Runtime.InteropServices;

namespace Pellan.Engine;

/// <summary>An object's place in the hierarchy and in space: left-handed, y up, z forward.</summary>
public partial class Transform : Component
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;

    [Transient] Matrix4x4 _localToWorld;
    [Transient] Quaternion _rotation;
    [Transient] bool _stale = true;
    [Transient] int _version;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; Invalidate(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; Invalidate(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; Invalidate(); }
    }

    /// <summary>Degrees, applied z, then x, then y. They read back between 0 and 360.</summary>
    public Vector3 LocalEuler { get => LocalRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get { Refresh(); return _rotation; }
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <inheritdoc cref="LocalEuler"/>
    public Vector3 Euler { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    /// <summary>The scale in the world, exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent == null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward { get => Rotation * Vector3.UnitZ; set => Rotation = Quaternion.LookRotation(value); }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get { Refresh(); return ref _localToWorld; }
    }

    /// <summary>All zeros when the scale has collapsed.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Changes whenever this or a parent has been moved, for caches of what follows from the pose.</summary>
    public int Version
    {
        get { Refresh(); return _version; }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    public void LookAt(Vector3 point) => LookAt(point, Vector3.UnitY);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if (point != Position)
            Rotation = Quaternion.LookRotation(point - Position, up);
    }

    /// <summary>Marks the world pose of this and everything below it as out of date.</summary>
    protected void Invalidate()
    {
        if (_stale)
            return;
        _stale = true;
        foreach (var child in CollectionsMarshal.AsSpan(_children))
            child.Invalidate();
    }

    void Refresh()
    {
        if (!_stale)
            return;
        _localToWorld = Matrix4x4.Compose(LocalPosition, _localRotation, _localScale);
        _rotation = _localRotation;
        if (Parent != null)
        {
            _localToWorld *= Parent.LocalToWorld;
            _rotation = Parent._rotation * _localRotation;
        }
        _stale = false;
        _version++;
    }
}
