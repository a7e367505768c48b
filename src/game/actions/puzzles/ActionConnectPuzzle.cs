/*
 * Lets the player join the units of the ConnectPuzzleItem components below it. ExecuteAction sets
 * the items up, then hands each press on a unit to Drag, which runs until the line lands or the
 * pointer is let go. The items hold the lines; the code here counts them and clears those that
 * would share a unit. Each unit is thus on one line at most, so as many lines as pairs means that
 * no unit is left over.
 */
namespace Pellan.Game;

/// <summary>The player draws lines from starts to ends. With as many lines as pairs it ends, and fails unless all are right.</summary>
public sealed class ActionConnectPuzzle : LevelActionStandardNav
{
    /// <summary>The loose end of a line follows the pointer over this.</summary>
    public Collider? dragSurface;

    public Vector3 surfaceOffset;
    public EventList onStart = new();
    public EventList onFail = new();
    public EventList onComplete = new();
    [Transient] List<ConnectPuzzleItem> _items = [];
    [Transient] readonly RayHit[] _hits = new RayHit[5];

    /// <summary>
    /// An item adds 0, 1 or 2. With pairs A and B, lines from A's start to B's end and from A's end
    /// to B's start make 2, though B has none of its own.
    /// </summary>
    int LineCount
    {
        get
        {
            int lines = 0;
            foreach (var item in _items)
                lines += item.ConnectedUnits;
            return lines;
        }
    }

    Vector3? SurfacePoint => _hits.PointOn(dragSurface, InputPointer.RaycastAll(_hits)) + surfaceOffset;

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete, onFail);
        _items = GetAllInChildren<ConnectPuzzleItem>(includeInactive: true);
        // Must come before Init, which reads both units to make their lines.
        if (!_items.TrueForAll(static item => item.HasBothUnits))
        {
            yield return Wait.For(ReportMissing("start and end of every pair"));
            yield break;
        }
        _items.ForEach(item => item.Init(this));

        while (LineCount < _items.Count)
        {
            if (InputPointer.IsPressedClearOfInterface() && InputPointer.RaycastCollider() is { } unit && OwnerOf(unit) is { } item)
                yield return Wait.For(Drag(item, unit));
            yield return Wait.NextFrame;
        }
        _items.ForEach(static item => item.ShowResult());
        Succeeded = _items.TrueForAll(static item => item.IsRight);
    }

    IEnumerator<Wait> Drag(ConnectPuzzleItem item, Collider unit)
    {
        var looseEnd = SurfacePoint ?? unit.Transform.Position;
        ClearLinesEndingOn(unit);
        item.DragStart(unit, looseEnd);

        while (!InputPointer.GetPointerButtonUp())
        {
            // A line from a start can only land on an end, and the reverse. It connects on touch,
            // without waiting for the release.
            if (InputPointer.RaycastCollider() is { } other && OwnerOf(other, asStart: unit != item.start) is { } target)
            {
                ClearLinesEndingOn(other);
                item.DragConnect(unit, target, other);
                yield break;
            }
            // Off the surface, the loose end stays at its last point.
            looseEnd = SurfacePoint ?? looseEnd;
            item.DragUpdate(unit, looseEnd);
            yield return Wait.NextFrame;
        }
        item.DragCancel(unit);
    }

    /// <summary>The first item that has the unit as its start or as its end; as either, unless told which.</summary>
    ConnectPuzzleItem? OwnerOf(Collider unit, bool? asStart = null)
    {
        foreach (var item in _items)
        {
            if ((asStart != false && item.start == unit) || (asStart != true && item.end == unit))
                return item;
        }
        return null;
    }

    void ClearLinesEndingOn(Collider unit)
    {
        foreach (var item in _items)
            item.ClearLinesEndingOn(unit);
    }
}
