namespace Pellan.Engine;

/// <summary>Remembers which colliders touch, and tells their listeners when that begins and ends.</summary>
sealed class Touches
{
    readonly Dictionary<(int, int), Pair> _pairs = [];

    public void Note(Collider collider, Contact contact, bool isTrigger)
    {
        var (a, b) = (collider.Serial, contact.Other.Serial);
        var key = (Math.Min(a, b), Math.Max(a, b));
        if (!_pairs.TryGetValue(key, out var pair))
            _pairs[key] = pair = new Pair(collider, contact, isTrigger);
        pair.Seen = true;
    }

    public void Report(ContactRules rules)
    {
        foreach (var (key, pair) in _pairs)
        {
            var (a, b) = (pair.Collider, pair.Contact.Other);
            // A collider that was switched off and on again has a new serial, and its touches begin anew.
            if (!a.IsActiveAndEnabled || !b.IsActiveAndEnabled || key != (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial)))
            {
                _pairs.Remove(key);
            }
            else if (!pair.Announced)
            {
                pair.Announced = true;
                Tell(pair, entering: true);
            }
            else if (!pair.Seen && (a.Shape == null || b.Shape == null || rules.FindArbiter(a.Shape, b.Shape) == null))
            {
                _pairs.Remove(key);
                Tell(pair, entering: false);
            }
            pair.Seen = false;
        }
    }

    static void Tell(Pair pair, bool entering)
    {
        var contact = pair.Contact;
        Tell(pair.Collider, new Notice(contact, pair.IsTrigger, entering));
        Tell(contact.Other, new Notice(contact with { Other = pair.Collider, Normal = -contact.Normal }, pair.IsTrigger, entering));
    }

    static void Tell(Collider collider, Notice notice)
    {
        Tell(collider.Owner, notice);
        if (collider.Body is { } body && body.Owner != collider.Owner)
            Tell(body.Owner, notice);
    }

    static void Tell(SceneObject owner, Notice notice)
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is IContactListener listener and Component { IsActiveAndEnabled: true } component)
                Guard.Run((listener, notice), static call => call.notice.DeliverTo(call.listener), component);
        }
    }

    sealed record Pair(Collider Collider, Contact Contact, bool IsTrigger)
    {
        public bool Seen { get; set; }

        public bool Announced { get; set; }
    }

    readonly record struct Notice(Contact Contact, bool IsTrigger, bool Entering)
    {
        public void DeliverTo(IContactListener listener)
        {
            if (IsTrigger && Entering)
                listener.OnTriggerEnter(Contact.Other);
            else if (IsTrigger)
                listener.OnTriggerExit(Contact.Other);
            else if (Entering)
                listener.OnContactEnter(Contact);
            else
                listener.OnContactExit(Contact.Other);
        }
    }
}
