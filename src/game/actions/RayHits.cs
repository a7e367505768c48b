namespace Pellan.Game;

/// <summary>Reads the buffer that a ray cast has filled.</summary>
static class RayHits
{
    /// <summary>Where a collider was hit, among the first hits of a buffer; null when it was not.</summary>
    public static Vector3? PointOn(this RayHit[] hits, Collider? collider, int count)
    {
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider == collider)
                return hit.Point;
        }
        return null;
    }
}
