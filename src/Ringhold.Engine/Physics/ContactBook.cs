using System.Runtime.InteropServices;

namespace Ringhold.Engine;

/// <summary>
/// Remembers which colliders touch, and turns the changes of a step into enter, stay and exit calls. The touches of a
/// collider with a contact priority are told before all others of the step, the highest first.
/// </summary>
internal sealed class ContactBook
{
    private readonly HashSet<Key> entered = [];
    private readonly HashSet<Key> touching = [];

    // Kept apart, by priority and then as found, so that the many plain touches of a step need no sort.
    private readonly List<Contact> ranked = [];
    private List<Contact> found = [];
    private List<Contact> previous = [];

    /// <param name="normal">For solids: points from <paramref name="a"/> towards <paramref name="b"/>.</param>
    public void Touch(Collider a, Collider b, bool solid, Vector2 point = default, Vector2 normal = default)
    {
        var priority = Math.Max(a.ContactPriority, b.ContactPriority);
        // The lower layer hears first, so a game can let a victim read a bullet before the bullet resets itself.
        if ((a.Node.Layer, a.Life).CompareTo((b.Node.Layer, b.Life)) > 0)
        {
            (a, b, normal) = (b, a, -normal);
        }

        var contact = new Contact(new Key(a.Life, b.Life), a, b, solid, point, normal, priority);
        touching.Add(contact.Key);
        if (priority == 0)
        {
            found.Add(contact);
            return;
        }

        var at = ranked.Count;
        while (at > 0 && ranked[at - 1].Priority < priority)
        {
            at--;
        }

        ranked.Insert(at, contact);
    }

    public void Deliver()
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(previous))
        {
            if (!touching.Contains(contact.Key) && entered.Remove(contact.Key))
            {
                TellOfExit(contact);
            }
        }

        Tell(ranked);
        Tell(found);
        found.AddRange(ranked);
        ranked.Clear();
        (previous, found) = (found, previous);
        found.Clear();
        touching.Clear();
    }

    private void Tell(List<Contact> contacts)
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
        {
            // An earlier call of this step may have hidden one of the two: a spent bullet hits nobody else.
            if (contact.Key == new Key(contact.A.Life, contact.B.Life))
            {
                TellOfTouch(contact, entered.Add(contact.Key));
            }
        }
    }

    private static void TellOfTouch(in Contact contact, bool isNew)
    {
        var hook = (contact.Solid, isNew) switch
        {
            (true, true) => Hook.CollisionEnter,
            (true, false) => Hook.CollisionStay,
            (false, true) => Hook.TriggerEnter,
            (false, false) => Hook.TriggerStay,
        };
        Tell(contact.A, hook, new Collision(contact.B, contact.Point, -contact.Normal));
        Tell(contact.B, hook, new Collision(contact.A, contact.Point, contact.Normal));
    }

    private static void TellOfExit(in Contact contact)
    {
        var hook = contact.Solid ? Hook.CollisionExit : Hook.TriggerExit;
        Tell(contact.A, hook, new Collision(contact.B, contact.Point, -contact.Normal));
        Tell(contact.B, hook, new Collision(contact.A, contact.Point, contact.Normal));
    }

    private static void Tell(Collider collider, Hook hook, in Collision collision)
    {
        Tell(collider.Node, hook, collision);
        if (collider.Body is { } body && body.Node != collider.Node)
        {
            Tell(body.Node, hook, collision);
        }
    }

    private static void Tell(Node node, Hook hook, in Collision collision)
    {
        if (hook is Hook.TriggerExit or Hook.CollisionExit && !node.ActiveInScene)
        {
            return;
        }

        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].Hooks.Has(hook))
            {
                components[i].CallContact(hook, collision);
            }
        }
    }

    private readonly record struct Key(int LifeA, int LifeB);

    private readonly record struct Contact(
        Key Key,
        Collider A,
        Collider B,
        bool Solid,
        Vector2 Point,
        Vector2 Normal,
        int Priority);
}
