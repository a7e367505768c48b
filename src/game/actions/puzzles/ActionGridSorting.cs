/*
 * Copies each item type, deals the copies at random over the slots, and lets the player move them
 * until every type lies in a single line. ExecuteAction cuts the slots into lines, calls
 * PlaceItems and then loops over carrying, grabbing and releasing. No table records which item is
 * in which slot: NearestFreeSlot works it out from positions whenever it is asked. Release snaps
 * the item, counts the complete types anew, and sends messages to the items, which GridSortItem
 * answers with a pulse.
 */
namespace Pellan.Game;

/// <summary>Scatters copies of several types over a grid, for the player to drag about until each type lies in one line.</summary>
public sealed class ActionGridSorting : GrabbingAction
{
    /// <summary>
    /// PlaceItems puts this tag on the copies, and TryGrab only takes hold of a collider whose own
    /// object carries it.
    /// </summary>
    public const string ItemTag = "Respawn";

    /// <summary>
    /// An item this close to a slot, or closer, occupies it.
    /// </summary>
    const float SamePlace = 0.001f;
    const int MostDeals = 64;

    public Orientation orientation;

    /// <summary>Its children are the slots, line by line.</summary>
    public Transform slots = null!;

    /// <summary>The number of lines that the slots are cut into. The author must set it.</summary>
    public int itemPerLine = -1;

    public int itemsPerType = 3;
    public List<SceneObject> itemTypes = [];
    public float grabLift = 0.5f;
    public bool useFixedSeed;
    public int seed;
    [Transient] Transform[][] _slots = [];
    /// <summary>
    /// The order must stay as PlaceItems made it, because CountCompleteTypes takes each run of
    /// itemsPerType entries as one type.
    /// </summary>
    [Transient] readonly List<Transform> _items = [];
    [Transient] SceneObject? _grab;
    [Transient] int _matches;
    [Transient] bool _done;
    public EventList onStart = new();
    public EventList onGrab = new();
    public EventList onRelease = new();
    public EventList onComplete = new();

    /// <summary>The copies, grouped by type in the order of the types.</summary>
    public IReadOnlyList<Transform> Items => _items;

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete);
        if (!CutIntoLines())
        {
            yield return Wait.For(ReportMissing("grid: lines above 0, and a slot for every item"));
            yield break;
        }
        PlaceItems();
        // A grid that cannot be dealt unsolved ends here without play. With one item per type, for
        // example, every type lies in one line whatever the deal.
        _done |= _matches >= itemTypes.Count;
        _cam = GetActiveCamera()!;

        while (!_done)
        {
            _grab?.Transform.Position = orientation == Orientation.SideView
                ? CarriedPosition with { Z = Transform.Position.Z + grabLift }
                : CarriedPosition with { Y = Transform.Position.Y + grabLift };
            if (_grab == null)
                TryGrab();
            else if (InputPointer.GetPointerButtonUp())
                Release(_grab.Transform);
            yield return Wait.NextFrame;
        }
    }

    public void OnGameComplete()
    {
        _items.ForEach(static item => item.Owner.SendMessage(GridSortItem.AllComplete));
        _done = true;
    }

    bool CutIntoLines()
    {
        // At least one slot per line is needed, or the chunk size below would be 0, which Chunk
        // rejects.
        if (!slots.Exists() || itemPerLine <= 0 || slots.ChildCount < itemPerLine)
            return false;
        // Slots left over by the division are not used: 11 slots in 3 lines give chunks of 3, 3, 3
        // and 2, and the last is cut off.
        _slots = [.. slots.Children.ToArray().Chunk(slots.ChildCount / itemPerLine).Take(itemPerLine)];
        // With no fewer slots than items, the list of free slots in PlaceItems cannot run out.
        return itemPerLine * _slots[0].Length >= itemTypes.Count * itemsPerType;
    }

    /// <summary>Leaves the game's random numbers as it found them. A deal that is already solved is dealt again.</summary>
    void PlaceItems()
    {
        var outside = Rng.State;
        if (useFixedSeed)
            Rng.Seed(seed);
        foreach (var template in itemTypes)
        {
            for (int k = 0; k < itemsPerType; k++)
                _items.Add(template.Copy(Transform, copy => (copy.Name, copy.Tag) = ($"{template.Name}_{k}", ItemTag)).Transform);
            template.SetActive(false);
        }

        // Starts out as solved so that the first deal takes place. After that the loop goes on
        // only while the deal is solved, up to MostDeals.
        _matches = itemTypes.Count;
        for (int deal = 0; deal < MostDeals && _matches >= itemTypes.Count; deal++)
        {
            var free = _slots.SelectMany(line => line).ToList();
            foreach (var item in _items)
            {
                int pick = Rng.Range(0, free.Count);
                item.Position = free[pick].Position;
                free.RemoveAt(pick);
            }
            _matches = CountCompleteTypes();
        }
        _items.ForEach(static item => item.Owner.SetActive(true));
        Rng.State = outside;
    }

    void TryGrab()
    {
        foreach (var hit in PressedHits())
        {
            if (hit.Collider.Owner.Tag != ItemTag)
                continue;
            _grab = hit.Collider.Owner;
            TakeHoldOf(_grab.Transform);
            _grab.SendMessage(GridSortItem.Grab);
            onGrab.Invoke();
            return;
        }
    }

    void Release(Transform item)
    {
        _grab = null;
        // The slot that the item came from counts as free too. Over an occupied slot, the item
        // goes to the nearest one that is not.
        var (line, slot) = NearestFreeSlot(item);
        item.Position = slot?.Position ?? item.Position;
        onRelease.Invoke();
        item.Owner.SendMessage(GridSortItem.Release);

        int before = _matches;
        _matches = CountCompleteTypes();
        // A move that completes no further type ends here, including one that breaks up a complete
        // type.
        if (_matches <= before)
            return;
        if (_matches >= itemTypes.Count)
        {
            OnGameComplete();
            return;
        }
        // Goes by line, not by type: where a line has 4 slots and a type 3 items, the fourth item
        // in the line gets the message too.
        foreach (var neighbour in _items.Where(other => NearestFreeSlot(other).Line == line))
            neighbour.Owner.SendMessage(GridSortItem.RowComplete);
    }

    int CountCompleteTypes() => itemsPerType <= 0
        ? itemTypes.Count
        : _items.Chunk(itemsPerType).Count(type => type.DistinctBy(item => NearestFreeSlot(item).Line).Count() == 1);

    (int Line, Transform? Slot) NearestFreeSlot(Transform item)
    {
        (int Line, Transform? Slot) best = (-1, null);
        float nearest = float.PositiveInfinity;
        foreach (var (line, members) in _slots.Index())
        {
            foreach (var slot in members)
            {
                float distance = Vector3.Distance(slot.Position, item.Position);
                // Of two slots equally near, the earlier one wins.
                if (distance < nearest && IsFreeFor(item, slot))
                    (best, nearest) = ((line, slot), distance);
            }
        }
        return best;
    }

    /// <summary>
    /// The item itself is left out, so one that rests in a slot finds that same slot, and with it
    /// its line.
    /// </summary>
    bool IsFreeFor(Transform item, Transform slot) =>
        !_items.Exists(other => other != item && Vector3.Distance(other.Position, slot.Position) <= SamePlace);
}
