namespace Pellan.Desktop;

/// <summary>The OpenGL objects that stand for assets: made on first use, and freed once they have gone unused for a while.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable where TKey : notnull where TValue : IDisposable
{
    const int FramesKept = 240;

    readonly Dictionary<TKey, Entry> _entries = [];
    int _frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(create(key));
            entry.LastUsed = _frame;
            return entry.Value;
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

    sealed class Entry(TValue value)
    {
        public TValue Value { get; } = value;

        public int LastUsed { get; set; }
    }
}
