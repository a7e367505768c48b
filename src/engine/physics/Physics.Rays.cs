namespace Pellan.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;
}

// Rays go by the transforms and not through the solver, so they see a move at once and need no simulation. They hit triggers,
// and miss a collider that they start inside.
public static partial class Physics
{
    /// <summary>The nearest hit.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layers = Layers.DefaultForRays)
    {
        hit = default;
        return RaycastAll(ray, new Span<RayHit>(ref hit), maxDistance, layers) > 0;
    }

    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, int layers = Layers.DefaultForRays) =>
        Raycast(new Ray(from, to - from), out hit, Vector3.Distance(from, to), layers);

    /// <summary>Every hit, nearest first.</summary>
    public static RayHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layers = Layers.DefaultForRays)
    {
        var hits = new RayHit[Collider.All.Count];
        return hits[..RaycastAll(ray, hits, maxDistance, layers)];
    }

    /// <summary>Fills the buffer with as many hits as fit, nearest first, and answers how many. Allocates nothing.</summary>
    public static int RaycastAll(Ray ray, Span<RayHit> hits, float maxDistance = float.PositiveInfinity, int layers = Layers.DefaultForRays)
    {
        int count = 0;
        foreach (var collider in Collider.All)
        {
            if (collider is Collider2D
                || !Layers.Contains(layers, collider.Owner.Layer)
                || !collider.Raycast(ray, out var hit, maxDistance))
                continue;
            int place = count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            if (place == hits.Length)
                continue;
            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = hit;
        }
        return count;
    }
}
