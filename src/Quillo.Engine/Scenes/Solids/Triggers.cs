/*
 * Keeps the live solids and compares the overlapping pairs of one step with those of the step
 * before. Solids enter and leave through Sync as their live state changes. Step swaps the two pair
 * lists, refills one, then tells listeners the difference, endings before beginnings.
 */
namespace Quillo.Engine.Scenes;

/// <summary>Finds, after each physics step, the solids that have entered or left a trigger.</summary>
internal static class Triggers
{
    private static readonly List<Solid> solids = [];
    private static List<(Solid, Solid)> contacts = [];
    private static List<(Solid, Solid)> earlierContacts = [];

    static Triggers() => ProcessState.OnReset(() =>
    {
        solids.Clear();
        contacts.Clear();
        earlierContacts.Clear();
    });

    public static void Sync(Solid solid)
    {
        if (solid.IsLive)
            solids.Add(solid);
        else
            solids.Remove(solid);
    }

    public static void Step()
    {
        // After the last solid leaves, one more step still runs so that its remaining contacts are
        // ended.
        if (solids.Count == 0 && contacts.Count == 0)
            return;

        (earlierContacts, contacts) = (contacts, earlierContacts);
        FindContacts();
        Announce(earlierContacts, unlessIn: contacts, static call => call.Listener.OnContactEnded(call.Other));
        Announce(contacts, unlessIn: earlierContacts, static call => call.Listener.OnContactBegan(call.Other));
    }

    private static void FindContacts()
    {
        contacts.Clear();
        for (var i = 0; i < solids.Count; i++)
        {
            // Stopping below i visits each pair once and never pairs a solid with itself.
            for (var j = 0; j < i; j++)
            {
                var (one, other) = (solids[j], solids[i]);
                var canTouch = (one.IsTrigger || other.IsTrigger) && one.Owner != other.Owner;
                if (canTouch && one.Volume.Overlaps(other.Volume))
                    contacts.Add((one, other));
            }
        }
    }

    private static void Announce(List<(Solid, Solid)> pairs, List<(Solid, Solid)> unlessIn, Action<Call> tell)
    {
        // Callbacks may add or remove solids here, as that changes the solids list and not these
        // pairs.
        foreach (var (one, other) in pairs)
        {
            // Re-enabling a solid moves it to the list's end, so (A, B) can return as (B, A) and
            // still be the same contact.
            if (unlessIn.Contains((one, other)) || unlessIn.Contains((other, one)))
                continue;

            TellListeners(one, other, tell);
            TellListeners(other, one, tell);
        }
    }

    private static void TellListeners(Solid solid, Solid other, Action<Call> tell)
    {
        foreach (var listener in solid.Owner.FindAll<ITriggerListener>())
        {
            // An earlier callback may have switched this listener off.
            if (listener is Component { IsLive: true })
                Guard.Run(new Call(listener, other), tell);
        }
    }

    private readonly record struct Call(ITriggerListener Listener, Solid Other);
}
