namespace Pellan.Engine;

/// <summary>A touch as one of the two sees it. The normal points away from the other.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, float ImpactSpeed);

/// <summary>
/// An enabled component, on a collider's object or on its body's, that is told of contacts at the end of a fixed step. Flat
/// colliders report here too. No exit follows when one of the two is disabled.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact) { }

    void OnContactExit(Collider other) { }

    void OnTriggerEnter(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
