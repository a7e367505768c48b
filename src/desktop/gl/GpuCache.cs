using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pellan.Desktop;

/// <summary>
/// The OpenGL objects that stand for assets: made on first use, and freed once they have gone unused for a while. Entries are kept
/// by value, so that an asset seen for the first time, such as the shut eye of a figure's first blink, makes no garbage where its
/// value is a struct.
/// </summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable where TKey : notnull where TValue : IDisposable
{
    const int FramesKept = 240;

    readonly Dictionary<TKey, Entry> _entries = [];
    int _frame;

    /// <summary>The copy of an asset, made if need be. The reference holds until the cache next changes.</summary>
    public ref TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            if (Unsafe.IsNullRef(ref entry))
            {
                // Made before it is added, so that a copy that fails to be made leaves no empty entry behind.
                var value = create(key);
                entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out _);
                entry.Value = value;
            }
            entry.LastUsed = _frame;
            return ref entry.Value;
        }
    }

    public void BeginFrame()
    {
        _frame++;
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed <= FramesKept)
                continue;
            entry.Value.Dispose();
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Value.Dispose();
        _entries.Clear();
    }

    struct Entry
    {
        public TValue Value;
        public int LastUsed;
    }
}
