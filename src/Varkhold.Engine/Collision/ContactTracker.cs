namespace Varkhold.Engine.Collision;

/// <summary>
/// Tells of contacts after each step: all exits, then all enters, each in the order in which the colliders were enabled.
/// It looks only at colliders that have changed, so whatever rests costs nothing.
/// </summary>
sealed class ContactTracker : EngineSystem
{
    /// <summary>Push-out leaves solid colliders just apart; they still count as touching.</summary>
    const float Skin = 0.01f;

    readonly List<Contact> begun = [], touching = [];
    List<Contact> ended = [], beingTold = [];

    public void PartFromAll(ColliderProxy proxy)
    {
        while (proxy.Contacts is [.., var last]) Part(last);
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Contacts) return;
        var colliders = Physics.Colliders;
        colliders.Sync();
        foreach (var proxy in colliders.Changed)
        {
            Compare(proxy, colliders);
            proxy.AwaitsContacts = false;
        }
        colliders.Changed.Clear();
        TellExits();
        TellEnters();
    }

    void Compare(ColliderProxy proxy, ColliderTree colliders)
    {
        touching.Clear();
        if (proxy.IsInTree)
        {
            using var near = colliders.Within(proxy.Bounds.Expanded(Skin), colliders.LayersMeeting(proxy.Collider), Triggers.Include);
            foreach (var other in near.List)
            {
                // A pair of which both have changed is left to the one whose turn comes last.
                if (other.AwaitsContacts || !proxy.CanMeet(other)) continue;
                if (Contact.Between(proxy, other) is var contact && Holds(contact)) touching.Add(contact);
            }
        }
        for (var i = (proxy.Contacts?.Count ?? 0) - 1; i >= 0; i--)
        {
            var known = proxy.Contacts![i];
            var other = known.First == proxy ? known.Second : known.First;
            if (!other.AwaitsContacts && !touching.Remove(known)) Part(known);
        }
        begun.AddRange(touching);
    }

    static bool Holds(Contact contact) => contact.IsTrigger
        ? contact.First.Shape.GapTo(contact.Second.Shape, out _) <= 0
        : (IsPushed(contact.First) || IsPushed(contact.Second)) && contact.First.Shape.GapTo(contact.Second.Shape, out _) <= Skin;

    static bool IsPushed(ColliderProxy proxy) => proxy.Collider.Body != null && proxy.Collider.Body.Motion != BodyMotion.Kinematic;

    void Part(Contact contact)
    {
        contact.First.Contacts!.Remove(contact);
        contact.Second.Contacts!.Remove(contact);
        ended.Add(contact);
    }

    void TellExits()
    {
        // A listener may end further contacts; those are told in the next step.
        (ended, beingTold) = (beingTold, ended);
        Sort(beingTold);
        foreach (var contact in beingTold)
        {
            if (contact.IsTrigger) TellBoth<ITriggerListener>(contact, static (listener, other) => listener.OnTriggerExit(other));
            else TellBoth<ICollisionListener>(contact, static (listener, other) => listener.OnCollisionExit(other));
        }
        beingTold.Clear();
    }

    void TellEnters()
    {
        Sort(begun);
        foreach (var contact in begun)
        {
            if (!contact.IsCurrent) continue;
            (contact.First.Contacts ??= []).Add(contact);
            (contact.Second.Contacts ??= []).Add(contact);
            if (contact.IsTrigger) TellBoth<ITriggerListener>(contact, static (listener, other) => listener.OnTriggerEnter(other));
            else TellBoth<ICollisionListener>(contact, static (listener, other) => listener.OnCollisionEnter(other));
        }
        begun.Clear();
    }

    static void Sort(List<Contact> contacts) => contacts.Sort(static (a, b) => a.Serials.CompareTo(b.Serials));

    static void TellBoth<T>(Contact contact, Action<T, Collider> tell) where T : class
    {
        Tell(contact.First.Collider, contact.Second.Collider, tell);
        Tell(contact.Second.Collider, contact.First.Collider, tell);
    }

    static void Tell<T>(Collider own, Collider other, Action<T, Collider> tell) where T : class
    {
        if (own != null && other != null && own.SceneObject.ActiveInScene) own.SceneObject.Notify(other, tell);
    }
}
