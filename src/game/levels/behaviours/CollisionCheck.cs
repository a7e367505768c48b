/*
 * Contacts and trigger entries both end in one check, which compares the collider with the list
 * for its own kind before it invokes the event.
 */
namespace Pellan.Game;

/// <summary>Fires an event when its object touches one of the listed colliders; with none listed, any.</summary>
public sealed class CollisionCheck : Component, IContactListener
{
    public Collider[]? colliders = [];
    public Collider2D[]? colliders2d = [];
    public bool disableAfterCollision;
    public bool includeTriggers;
    public EventList onCollision = new();

    public void OnContactEnter(Contact contact) => Check(contact.Other);

    public void OnTriggerEnter(Collider other)
    {
        if (includeTriggers)
            Check(other);
    }

    void Check(Collider other)
    {
        // Each kind has its own filter: with only 3D colliders listed, a touch by any 2D collider
        // still passes.
        Collider[]? wanted = other is Collider2D ? colliders2d : colliders;
        if (wanted is { Length: > 0 } && Array.IndexOf(wanted, other) < 0)
            return;
        onCollision.Invoke();
        // The event has already run by now, so its handlers still see this component enabled.
        if (disableAfterCollision)
            Enabled = false;
    }
}
