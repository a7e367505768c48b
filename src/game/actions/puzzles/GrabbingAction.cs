namespace Pellan.Game;

/// <summary>How the scene is looked at, which decides the axis that a held item is lifted along.</summary>
public enum Orientation { SideView = 0, TopDownView = 1 }

/// <summary>What the actions share in which the player picks things up and carries them at the depth where they were.</summary>
public abstract class GrabbingAction : LevelActionStandardNav
{
    [Transient] Vector3 _grabScreenPoint;
    [Transient] Vector3 _grabOffset;
    [Transient] readonly RayHit[] _hits = new RayHit[20];
    [Transient] protected Camera _cam = null!;

    /// <summary>Where the held item would be with no lift.</summary>
    protected Vector3 CarriedPosition => PointerInWorld + _grabOffset;

    Vector3 PointerInWorld => _cam.ScreenToWorld(InputPointer.pointerPosition with { Z = _grabScreenPoint.Z });

    /// <summary>What a press in this frame has hit, nearest first; nothing without a press, or when the interface takes it.</summary>
    protected ReadOnlySpan<RayHit> PressedHits() =>
        InputPointer.IsPressedClearOfInterface()
            ? _hits.AsSpan(0, InputPointer.RaycastAll(_hits))
            : [];

    protected void TakeHoldOf(Transform item)
    {
        _grabScreenPoint = _cam.WorldToScreen(item.Position);
        _grabOffset = item.Position - PointerInWorld;
    }
}
