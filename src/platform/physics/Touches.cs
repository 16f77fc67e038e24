/*
 * Turns the contacts of each step into news of new touches. The mover calls Note while it is
 * stepping, then Announce once, which makes this step's colliders the ones to compare with next
 * time. A collider touched in steps 1, 2 and 4 is therefore announced in 1 and 4.
 */
namespace Farwild.Platform;

/// <summary>Remembers what a mover touched in its last step, so that behaviours hear only of what is new.</summary>
sealed class Touches
{
    readonly List<Contact> fresh = [];
    List<Collider> before = [];
    List<Collider> now = [];

    public void Note(Contact contact)
    {
        // Only the first contact with a collider in a step counts, whatever its point or speed.
        if (now.Contains(contact.Other))
            return;

        now.Add(contact.Other);
        if (!before.Contains(contact.Other))
            fresh.Add(contact);
    }

    public void Announce(Node mover)
    {
        (before, now) = (now, before);
        now.Clear();
        foreach (Contact contact in fresh)
        {
            Node other = contact.Other.Node;
            if (contact.Other.IsTrigger)
            {
                Tell(mover, other, static (behaviour, node) => behaviour.OnTrigger(node));
                Tell(other, mover, static (behaviour, node) => behaviour.OnTrigger(node));
            }
            else
            {
                Tell(mover, contact, static (behaviour, touch) => behaviour.OnContact(touch));
            }
        }

        fresh.Clear();
    }

    static void Tell<T>(Node node, T news, Action<Behaviour, T> callback)
    {
        // An index, unlike an enumerator, survives a callback that changes the components.
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Behaviour { Live: true } behaviour)
                node.Engine.Guard((behaviour, news, callback), static call => call.callback(call.behaviour, call.news));
        }
    }
}
