using Jitter2;
using Jitter2.Dynamics;

namespace Pellan.Engine;

/// <summary>
/// Makes the solver's room for a body's contacts as the body is made. The solver keeps whatever its contacts have used, but makes
/// it at the first contact that needs it: the body's set of contacts, and a record in its pool and its table beyond as many as
/// there have ever been at once. That would be garbage in a frame that should make none, where a thing first touches another. So
/// each new body is given a contact with the world's own still body, which makes that room in the next step and is taken back
/// after it, leaving its record to the pool.
/// </summary>
sealed class ContactRoom(World world)
{
    readonly List<Arbiter> _standIns = [];

    // The solver numbers its shapes from the bottom; the stand-ins count down from the top, and never meet them.
    ulong _nextKey = ulong.MaxValue;

    public void Prime(RigidBody body)
    {
        for (int i = 0; i < ContactsAtOnce; i++)
        {
            ulong second = _nextKey--, first = _nextKey--;
            world.GetOrCreateArbiter(first, second, world.NullBody, body, out var arbiter);
            _standIns.Add(arbiter);
        }
    }

    // A body touches this many others at once before its contacts would need more room: a puck against a wall, a mallet and a corner.
    const int ContactsAtOnce = 4;

    /// <summary>Takes back the stand-in contacts: call after a step, in which they have made their room.</summary>
    public void Clear()
    {
        foreach (var arbiter in _standIns)
            world.Remove(arbiter);
        _standIns.Clear();
    }
}
