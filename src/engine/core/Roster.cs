/*
 * Keeps items in slots by arrival, with a dictionary from item to slot so that removal needs no
 * search. Remove leaves a null in the slot, and CloseGaps later packs the list. It packs only
 * while no walk is open, since an enumerator holds a slot position, so each enumerator must be
 * disposed once, as foreach does.
 */
namespace Pellan.Engine;

/// <summary>
/// A set in order of arrival that may be changed while it is walked, without allocating. A walk skips what has left and does
/// not reach what joined after it began.
/// </summary>
public sealed class Roster<T> where T : class
{
    readonly List<T?> _slots = [];
    readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    int _walks;

    public int Count => _slotOf.Count;

    public bool Contains(T item) => _slotOf.ContainsKey(item);

    public void Add(T item)
    {
        // With 10 items present, packing is tried once more than 52 slots are in use.
        if (_slots.Count > 2 * Count + 32)
            CloseGaps();
        if (_slotOf.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out int slot))
            _slots[slot] = null;
    }

    public void Clear()
    {
        _slots.Clear();
        _slotOf.Clear();
    }

    public Enumerator GetEnumerator()
    {
        if (_slots.Count > Count + Count / 4)
            CloseGaps();
        _walks++;
        return new Enumerator(this);
    }

    void CloseGaps()
    {
        if (_walks > 0)
            return;
        _slots.RemoveAll(static item => item == null);
        for (int i = 0; i < _slots.Count; i++)
            _slotOf[_slots[i]!] = i;
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        readonly int _end = roster._slots.Count;
        int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            // _end shuts out later arrivals; the second test is for Clear, which can shorten the
            // list during a walk.
            while (_next < _end && _next < roster._slots.Count)
            {
                if (roster._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => roster._walks--;
    }
}
