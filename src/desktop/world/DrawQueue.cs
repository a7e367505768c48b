using System.Runtime.InteropServices;

namespace Pellan.Desktop;

enum Blending { Solid, Alpha, Additive }

/// <summary>What instances must have in common to share a draw call. The material is given only where it has uniforms of its own.</summary>
readonly record struct BatchKey(Mesh Mesh, Material? Material, Blending Blending, bool Mirrored, bool Shadowed);

/// <summary>
/// Instances in the order in which to draw them, cut into runs that share a draw call. It reuses all its storage, and makes room at
/// the start for more batches and instances than a scene shows, so that a thing first seen mid-play (a goal's burst, a new prop)
/// does not grow a list in a frame that should make no garbage.
/// </summary>
sealed class DrawQueue
{
    const int BatchRoom = 256, InstanceRoom = 2048;

    readonly Dictionary<BatchKey, int> _batchOf = new(BatchRoom);
    readonly List<BatchKey> _keys = new(BatchRoom);
    readonly List<float> _reach = new(BatchRoom);
    readonly List<(Instance Instance, int Batch, float Depth)> _added = new(InstanceRoom);
    readonly List<double> _ranks = new(InstanceRoom);
    readonly List<int> _order = new(InstanceRoom);
    readonly List<Instance> _sorted = new(InstanceRoom);
    readonly List<(BatchKey Key, Range Range)> _runs = new(BatchRoom);

    public bool IsEmpty => _added.Count == 0;

    public ReadOnlySpan<(BatchKey Key, Range Range)> Runs => CollectionsMarshal.AsSpan(_runs);

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_sorted);

    public void Clear()
    {
        _batchOf.Clear();
        _keys.Clear();
        _reach.Clear();
        _added.Clear();
    }

    public void Add(in BatchKey key, in Instance instance, float depth)
    {
        ref int batch = ref CollectionsMarshal.GetValueRefOrAddDefault(_batchOf, key, out bool known);
        if (!known)
        {
            batch = _keys.Count;
            _keys.Add(key);
            _reach.Add(depth);
        }
        _reach[batch] = MathF.Max(_reach[batch], depth);
        _added.Add((instance, batch, depth));
    }

    /// <summary>One run for each batch, near things first, so that walls and floors are shaded only where they show.</summary>
    public void SortSolid()
    {
        const int Base = 4096;
        _ranks.Clear();
        foreach (ref var item in CollectionsMarshal.AsSpan(_added))
        {
            // Three digits of one number: how far the batch reaches, which batch it is, and the depth within it.
            double reach = Math.Round(Math.Clamp(_reach[item.Batch] * 16, 0, Base));
            _ranks.Add((reach * Base + item.Batch) * Base + Math.Clamp(item.Depth, 0, Base - 1));
        }
        Arrange();
    }

    /// <summary>Far things first; of two at one depth, the one added first.</summary>
    public void SortBlended()
    {
        _ranks.Clear();
        for (int i = 0; i < _added.Count; i++)
            _ranks.Add(i * 1e-8 - _added[i].Depth);
        Arrange();
    }

    void Arrange()
    {
        _order.Clear();
        _sorted.Clear();
        _runs.Clear();
        for (int i = 0; i < _added.Count; i++)
            _order.Add(i);
        CollectionsMarshal.AsSpan(_ranks).Sort(CollectionsMarshal.AsSpan(_order));

        var added = CollectionsMarshal.AsSpan(_added);
        for (int i = 0, start = 0; i < added.Length; i++)
        {
            ref var item = ref added[_order[i]];
            _sorted.Add(item.Instance);
            if (i + 1 < added.Length && added[_order[i + 1]].Batch == item.Batch)
                continue;
            _runs.Add((_keys[item.Batch], start..(i + 1)));
            start = i + 1;
        }
    }
}
