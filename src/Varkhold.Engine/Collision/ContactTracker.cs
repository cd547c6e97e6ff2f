namespace Varkhold.Engine.Collision;

/// <summary>
/// Tells of contacts after each step: all exits, then all enters, each in the order in which the colliders were enabled.
/// It looks only at colliders that have changed, so whatever rests costs nothing, and keeps only the contacts that a
/// component on one side listens to.
/// </summary>
sealed class ContactTracker : EngineSystem
{
    /// <summary>Push-out leaves solid colliders just apart; they still count as touching.</summary>
    const float Skin = 0.01f;

    readonly List<Contact> begun = [];
    List<Contact> ended = [], beingTold = [];
    long comparison;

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

    // A pair of which both have changed is left to the one whose turn comes last.
    void Compare(ColliderProxy proxy, ColliderTree colliders)
    {
        comparison++;
        var layers = colliders.LayersMeeting(proxy.Collider);
        for (var i = (proxy.Contacts?.Count ?? 0) - 1; i >= 0; i--)
        {
            var known = proxy.Contacts![i];
            var other = known.First == proxy ? known.Second : known.First;
            if (other.AwaitsContacts) continue;
            var isSame = known.IsCurrent && known.IsTrigger == Contact.Between(proxy, other).IsTrigger;
            if (isSame && other.Passes(layers, Triggers.Include) && Holds(known)) other.ComparedIn = comparison;
            else Part(known);
        }

        if (!proxy.IsInTree) return;
        var region = proxy.Bounds.Expanded(Skin);
        using var near = proxy.Collider.SceneObject.HeardContacts != ContactKinds.None
            ? colliders.Within(region, layers, Triggers.Include)
            : colliders.ListenedWithin(region, layers);
        foreach (var other in near.List)
        {
            if (other.AwaitsContacts || other.ComparedIn == comparison) continue;
            if (Contact.Between(proxy, other) is var contact && Holds(contact)) begun.Add(contact);
        }
    }

    static bool Holds(in Contact contact)
    {
        var (a, b) = (contact.First, contact.Second);
        return IsHeard(contact) && a.CanMeet(b) && (contact.IsTrigger || IsPushed(a) || IsPushed(b))
            && a.Shape.GapTo(b.Shape, out _) <= (contact.IsTrigger ? 0 : Skin);
    }

    // A crowd touches the floor, the reveal areas and each other's click targets, and nobody listens to most of it.
    static bool IsHeard(in Contact contact) =>
        ((contact.First.Collider.SceneObject.HeardContacts | contact.Second.Collider.SceneObject.HeardContacts)
            & (contact.IsTrigger ? ContactKinds.Triggers : ContactKinds.Collisions)) != 0;

    static bool IsPushed(ColliderProxy proxy) =>
        proxy.Collider.Body != null && proxy.Collider.Body.Motion != BodyMotion.Kinematic;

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
            if (contact.IsTrigger) TellBoth<ITriggerListener>(contact, static (to, other) => to.OnTriggerExit(other));
            else TellBoth<ICollisionListener>(contact, static (to, other) => to.OnCollisionExit(other));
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
            if (contact.IsTrigger) TellBoth<ITriggerListener>(contact, static (to, other) => to.OnTriggerEnter(other));
            else TellBoth<ICollisionListener>(contact, static (to, other) => to.OnCollisionEnter(other));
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
