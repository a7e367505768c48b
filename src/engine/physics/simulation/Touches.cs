namespace Pellan.Engine;

/// <summary>Remembers which colliders touch, and tells their listeners when that begins and ends.</summary>
sealed class Touches
{
    readonly Dictionary<(int, int), Pair> _pairs = [];

    // Touches begin and end all the time where things rest against each other, so their records are used again.
    readonly Stack<Pair> _spare = [];

    public void Note(Collider collider, Contact contact, bool isTrigger)
    {
        var (a, b) = (collider.Serial, contact.Other.Serial);
        var key = (Math.Min(a, b), Math.Max(a, b));
        if (!_pairs.TryGetValue(key, out var pair))
        {
            pair = _spare.TryPop(out var spare) ? spare : new Pair();
            pair.Begin(collider, contact, isTrigger);
            _pairs[key] = pair;
        }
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
                Forget(key, pair);
            }
            else if (!pair.Announced)
            {
                pair.Announced = true;
                Tell(pair, entering: true);
            }
            else if (!pair.Seen && (a.Shape == null || b.Shape == null || rules.FindArbiter(a.Shape, b.Shape) == null))
            {
                Forget(key, pair);
                Tell(pair, entering: false);
            }
            pair.Seen = false;
        }
    }

    // A pair that is told of its end is read to the end of the telling; it is taken again only by a later touch.
    void Forget((int, int) key, Pair pair)
    {
        _pairs.Remove(key);
        _spare.Push(pair);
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

    sealed class Pair
    {
        public Collider Collider { get; private set; } = null!;

        public Contact Contact { get; private set; }

        public bool IsTrigger { get; private set; }

        public bool Seen { get; set; }

        public bool Announced { get; set; }

        public void Begin(Collider collider, Contact contact, bool isTrigger) =>
            (Collider, Contact, IsTrigger, Seen, Announced) = (collider, contact, isTrigger, false, false);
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
