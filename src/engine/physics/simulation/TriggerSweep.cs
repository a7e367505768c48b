/*
 * Run lists each collider that meets bodies and has volume, unless its body has collision
 * detection off, then checks each trigger in the list against the whole of it. NoteVisitors picks
 * the pairs that may meet, Met decides whether they did, and each meeting goes into the shared
 * Touches.
 */
using System.Runtime.InteropServices;

namespace Pellan.Engine;

/// <summary>Finds what is inside triggers, or passed through them during the tick. The solver never sees a trigger.</summary>
sealed class TriggerSweep(Touches touches)
{
    const int MaxSamples = 16;

    readonly List<Placed> _placed = [];

    public void Run()
    {
        if (!AnyTrigger())
            return;

        _placed.Clear();
        foreach (var collider in Collider.All)
        {
            var (body, solid) = (collider.Body, collider.InWorld);
            if (collider.MeetsBodies && solid.HasVolume && body?.DetectCollisions != false)
                _placed.Add(new(collider, body, solid, solid.Bounds, body?.Travel ?? Vector3.Zero));
        }
        var placed = CollectionsMarshal.AsSpan(_placed);
        foreach (ref var trigger in placed)
        {
            if (trigger.Collider.IsTrigger)
                NoteVisitors(trigger, placed);
        }
    }

    static bool AnyTrigger()
    {
        foreach (var collider in Collider.All)
        {
            if (collider.IsTrigger)
                return true;
        }
        return false;
    }

    void NoteVisitors(in Placed trigger, Span<Placed> placed)
    {
        foreach (ref var other in placed)
        {
            // Bodies are compared, not colliders, so a trigger skips itself and its own body's
            // colliders, and two colliders without a body never meet. Two triggers that meet are
            // each noted as the other's visitor.
            if (other.Body != trigger.Body && (other.Collider is Collider2D) == (trigger.Collider is Collider2D) && Met(trigger, other))
                touches.Note(trigger.Collider, new Contact(other.Collider, default, default, 0), isTrigger: true);
        }
    }

    static bool Met(in Placed trigger, in Placed other)
    {
        var travel = other.Travel - trigger.Travel;
        var reach = trigger.Bounds.Extents + other.Bounds.Extents + Vector3.Abs(travel);
        if (!Vector3.LessThanOrEqualAll(Vector3.Abs(other.Bounds.Center - trigger.Bounds.Center), reach))
            return false;

        // With a relative travel of 3 and thicknesses that add up to 1, this gives 4 samples: the
        // current place, then a quarter, half and three quarters of the travel back. The cap comes
        // before the cast, so a huge ratio cannot overflow it.
        int samples = 1 + (int)MathF.Min(MaxSamples - 1, travel.Length() / (trigger.Solid.Thinnest + other.Solid.Thinnest));
        for (int i = 0; i < samples; i++)
        {
            if (trigger.Solid.Overlaps(other.Solid with { Center = other.Solid.Center - travel * i / samples }))
                return true;
        }
        return false;
    }

    readonly record struct Placed(Collider Collider, Body? Body, Solid Solid, Bounds Bounds, Vector3 Travel);
}
