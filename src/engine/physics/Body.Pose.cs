namespace Pellan.Engine;

// A body has a true pose, which changes in fixed steps, and shows its transform one between that and the pose before.
public sealed partial class Body
{
    [Transient] Vector3 _position, _previousPosition, _shownPosition;
    [Transient] Quaternion _rotation, _previousRotation, _shownRotation;

    /// <summary>Where it truly is; between fixed steps its transform lags a little behind.</summary>
    public Vector3 Position
    {
        get => IsActiveAndEnabled && Transform.Position == _shownPosition ? _position : Transform.Position;
        set
        {
            Transform.Position = value;
            _position = _previousPosition = _shownPosition = Transform.Position;
        }
    }

    public Quaternion Rotation => IsActiveAndEnabled && Transform.Rotation == _shownRotation ? _rotation : Transform.Rotation;

    /// <summary>How far the last step took it.</summary>
    internal Vector3 Travel => _position - _previousPosition;

    [field: Transient]
    internal Vector3? Destination { get; set; }

    /// <summary>A kinematic body travels there during the next step, pushing what is in its way. Any other jumps.</summary>
    public void MovePosition(Vector3 position)
    {
        if (IsKinematic)
            Destination = position;
        else
            Position = position;
    }

    internal void NoticeOutsideMoves()
    {
        if (Transform.Position != _shownPosition)
            _position = _previousPosition = _shownPosition = Transform.Position;
        if (Transform.Rotation != _shownRotation)
            _rotation = _previousRotation = _shownRotation = Transform.Rotation;
    }

    internal void Arrive(Vector3 position, Quaternion rotation)
    {
        (_previousPosition, _previousRotation) = (_position, _rotation);
        (_position, _rotation) = (position, rotation);
    }

    internal void Show(float blend)
    {
        bool moving = _position != _previousPosition || _rotation != _previousRotation;
        // One at rest is left alone: rounding would make it creep, and a kinematic one must follow whatever carries it.
        if (moving)
            Transform.SetPose(Vector3.Lerp(_previousPosition, _position, blend), Quaternion.Lerp(_previousRotation, _rotation, blend));
        else if (IsKinematic)
            NoticeOutsideMoves();
        else if (Transform.Position != _shownPosition || Transform.Rotation != _shownRotation)
            Transform.SetPose(_position, _rotation);
        (_shownPosition, _shownRotation) = (Transform.Position, Transform.Rotation);
    }

    void TakePoseFromTransform()
    {
        _position = _previousPosition = _shownPosition = Transform.Position;
        _rotation = _previousRotation = _shownRotation = Transform.Rotation;
    }
}
