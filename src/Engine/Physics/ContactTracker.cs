/*
 * Turns the touches found in each fixed step into events for the listening nodes. The step calls
 * Touch for each touching pair and then Deliver once, which ends contacts that were not touched
 * again, raises enter or stay for the rest, and recycles the ended ones. EndAll can come at any
 * moment between, even from inside a handler, so ending a contact only flags it and drops its key.
 * The contact list itself shrinks only in Recycle, after all loops over it are done.
 */
namespace Brumo.Engine;

/// <summary>Remembers which colliders touch, and turns each step's touches into enter, stay and exit events.</summary>
internal sealed class ContactTracker
{
    /// <summary>
    /// Holds live contacts only, keyed in the order of the first touch. An ended contact leaves
    /// here at once but stays in _contacts until Recycle, so a pair that meets again in between
    /// gets a fresh contact and a new enter.
    /// </summary>
    private readonly Dictionary<(Collider, Collider), Contact> _byPair = [];
    private readonly List<Contact> _contacts = [];
    private readonly Stack<Contact> _spare = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>The node that hears of a collider's contacts, if any does.</summary>
    public static Node? ListenerOf(Collider collider)
    {
        var node = collider.Node;
        // Any contact handler stops the climb, whichever events it takes: a node with only a
        // trigger handler hides a collision handler on its parent.
        while (node is not null && node.Get<IContactHandler>() is null)
        {
            node = node.Parent;
        }

        return node;
    }

    /// <summary>Notes that two colliders touch in this step.</summary>
    public void Touch(Collider a, Collider b)
    {
        // The pair may be reported either way round, and more than once in a step, so both orders
        // are looked up and lead to one contact.
        if (!_byPair.TryGetValue((a, b), out var contact) && !_byPair.TryGetValue((b, a), out contact))
        {
            // The trigger flag is fixed here for the life of the contact, so its exit is of the
            // same kind as its enter even if a collider's IsTrigger changes meanwhile.
            contact = _spare.Count > 0 ? _spare.Pop() : new Contact();
            (contact.A, contact.B, contact.IsTrigger) = (a, b, a.IsTrigger || b.IsTrigger);
            (contact.HasEntered, contact.HasEnded) = (false, false);
            _byPair.Add((a, b), contact);
            _contacts.Add(contact);
        }

        contact.IsTouching = true;
    }

    /// <summary>Raises the step's events, exits first: a tool that slides from one target to the next leaves before it arrives.</summary>
    public void Deliver()
    {
        foreach (var contact in _contacts)
        {
            if (!contact.IsTouching)
            {
                End(contact);
            }
        }

        foreach (var contact in _contacts)
        {
            // Cleared before any handler runs, so that only a Touch in the next step can keep the
            // contact alive.
            contact.IsTouching = false;
            if (!contact.HasEnded)
            {
                var phase = contact.HasEntered ? Phase.Stay : Phase.Enter;
                // Set before raising: if a handler switches the collider off during enter, End
                // must already see that an exit is due.
                contact.HasEntered = true;
                Raise(contact, phase);
            }
        }

        Recycle();
    }

    /// <summary>Ends every contact of a collider that was switched off.</summary>
    public void EndAll(Collider collider)
    {
        foreach (var contact in _contacts)
        {
            if (contact.A == collider || contact.B == collider)
            {
                End(contact);
            }
        }
    }

    private void End(Contact contact)
    {
        // Deliver meets contacts again that EndAll ended since the last step; this keeps their
        // exit from being raised twice.
        if (contact.HasEnded)
        {
            return;
        }

        contact.HasEnded = true;
        _byPair.Remove((contact.A, contact.B));
        // A new contact can end before its enter, when an exit handler earlier in the same Deliver
        // switches its collider off. It then ends in silence.
        if (contact.HasEntered)
        {
            Raise(contact, Phase.Exit);
        }
    }

    private void Recycle()
    {
        var kept = 0;
        for (var i = 0; i < _contacts.Count; i++)
        {
            var contact = _contacts[i];
            if (contact.HasEnded)
            {
                // Lets go of the colliders, which the spare stack would otherwise keep in memory.
                contact.A = contact.B = null!;
                _spare.Push(contact);
            }
            else
            {
                // Closes the gaps in place and keeps the order: of a, b, c with b ended, c moves
                // to index 1, kept becomes 2 and one entry is cut from the end.
                _contacts[kept++] = contact;
            }
        }

        _contacts.RemoveRange(kept, _contacts.Count - kept);
    }

    private static void Raise(Contact contact, Phase phase)
    {
        Tell(contact, new Collision(contact.A, contact.B), phase);
        Tell(contact, new Collision(contact.B, contact.A), phase);
    }

    private static void Tell(Contact contact, Collision collision, Phase phase)
    {
        // The listener is looked up anew for each event, and a destroyed collider's side hears
        // nothing while the other side still gets its exit.
        if (collision.Own.IsDestroyed || ListenerOf(collision.Own) is not { } listener)
        {
            return;
        }

        var components = listener.Components;

        // A handler may switch a collider off, which raises exit at once; nobody may hear enter or stay after that.
        for (var i = 0; i < components.Count && (phase == Phase.Exit || !contact.HasEnded); i++)
        {
            if (components[i] is IContactHandler handler and Component { IsDestroyed: false })
            {
                // Caught for each handler, so that one failure neither silences the others nor
                // breaks off Deliver before Recycle.
                try
                {
                    Call(handler, collision, phase, contact.IsTrigger);
                }
                catch (Exception exception)
                {
                    Log.Unhandled(exception);
                }
            }
        }
    }

    private static void Call(IContactHandler handler, Collision collision, Phase phase, bool isTrigger)
    {
        // A handler without the interface for this event matches no case and is passed over.
        switch (isTrigger, phase, handler)
        {
            case (false, Phase.Enter, ICollisionEnterHandler target):
                target.OnCollisionEnter(collision);
                break;
            case (false, Phase.Stay, ICollisionStayHandler target):
                target.OnCollisionStay(collision);
                break;
            case (false, Phase.Exit, ICollisionExitHandler target):
                target.OnCollisionExit(collision);
                break;
            case (true, Phase.Enter, ITriggerEnterHandler target):
                target.OnTriggerEnter(collision.Collider);
                break;
            case (true, Phase.Stay, ITriggerStayHandler target):
                target.OnTriggerStay(collision.Collider);
                break;
            case (true, Phase.Exit, ITriggerExitHandler target):
                target.OnTriggerExit(collision.Collider);
                break;
        }
    }

    private sealed class Contact
    {
        public Collider A = null!;
        public Collider B = null!;
        public bool IsTrigger;
        public bool IsTouching;
        public bool HasEntered;
        public bool HasEnded;
    }
}
