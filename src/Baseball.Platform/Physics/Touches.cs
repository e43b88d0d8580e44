using Baseball.Platform.Scenes;

namespace Baseball.Platform.Physics;

/// <summary>
/// What a body touches in this step and did in the last, and the enter, stay and exit callbacks that follow from it.
/// </summary>
sealed class Touches(Collider own)
{
    List<Contact> now = [], before = [];

    enum Change { Enter, Stay, Exit }

    public void Add(Contact contact)
    {
        if (!Holds(now, contact.Other)) now.Add(contact);
    }

    /// <summary>Reports in the order touched. A callback that takes the body out of play ends the report.</summary>
    public void Report()
    {
        for (int i = 0; i < now.Count; i++)
            if (own.IsRunning) Tell(now[i], Holds(before, now[i].Other) ? Change.Stay : Change.Enter);
        for (int i = 0; i < before.Count; i++)
            if (own.IsRunning && !Holds(now, before[i].Other)) Tell(before[i], Change.Exit);
        (before, now) = (now, before);
        now.Clear();
    }

    /// <summary>A body that comes back into play meets everything anew. This can happen in the middle of a report.</summary>
    public void Forget()
    {
        now.Clear();
        before.Clear();
    }

    static bool Holds(List<Contact> contacts, Collider collider)
    {
        foreach (var contact in contacts)
            if (contact.Other == collider) return true;
        return false;
    }

    /// <summary>Both sides hear of a touch, even if the first switches the other off.</summary>
    void Tell(Contact contact, Change change)
    {
        if (!contact.Other.IsRunning) return;
        bool isTrigger = own.IsTrigger || contact.Other.IsTrigger;
        Tell(own.Node, contact, change, isTrigger);
        Tell(contact.Other.Node, contact with { Other = own }, change, isTrigger);
    }

    static void Tell(Node node, Contact contact, Change change, bool isTrigger)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsRunning: true } component)
                Log.Guard((component, contact, change, isTrigger), static call =>
                    Call(call.component, call.contact, call.change, call.isTrigger));
    }

    static void Call(Component component, Contact contact, Change change, bool isTrigger)
    {
        switch (change, isTrigger)
        {
            case (Change.Enter, true): component.OnTriggerEnter(contact.Other); break;
            case (Change.Stay, true): component.OnTriggerStay(contact.Other); break;
            case (Change.Exit, true): component.OnTriggerExit(contact.Other); break;
            case (Change.Enter, false): component.OnCollisionEnter(contact); break;
            case (Change.Exit, false): component.OnCollisionExit(contact.Other); break;
        }
    }
}
