using System.Runtime.InteropServices;

namespace Ivra.Engine;

/// <summary>Two colliders that touch while somebody listens. Every listener that hears it begin also hears it end.</summary>
sealed class Contact
{
    enum Stage { Found, Beginning, Begun, Ended }

    static readonly List<Contact> live = [], found = [];
    static readonly Stack<Contact> spare = new();

    Collider a = null!, b = null!;
    Stage stage;
    bool isTrigger;
    Vector2 normal;
    float moment;
    int seenInStep;

    /// <summary>Notes that the two touch in this step. The normal points out of the second.</summary>
    public static void Keep(Collider a, Collider b, bool isTrigger, Vector2 normal, float moment)
    {
        foreach (var known in a.Contacts.Count <= b.Contacts.Count ? a.Contacts : b.Contacts)
        {
            if ((known.a == a && known.b == b) || (known.a == b && known.b == a))
            {
                known.seenInStep = Time.StepCount;
                return;
            }
        }

        var contact = spare.TryPop(out var used) ? used : new();
        (contact.a, contact.b, contact.isTrigger, contact.normal) = (a, b, isTrigger, normal);
        (contact.stage, contact.moment, contact.seenInStep) = (Stage.Found, moment, Time.StepCount);
        a.Contacts.Add(contact);
        b.Contacts.Add(contact);
        live.Add(contact);
        found.Add(contact);
    }

    /// <summary>
    /// Tells what ended in this step, then what began, earliest first: a shot is spent on the first thing in its way.
    /// </summary>
    public static void AnnounceChanges()
    {
        foreach (var contact in live)
        {
            if (contact.seenInStep != Time.StepCount)
                contact.End();
        }

        CollectionsMarshal.AsSpan(found).Sort(static (x, y) => x.moment.CompareTo(y.moment));
        foreach (var contact in found)
            contact.Begin();
        found.Clear();
        live.RemoveAll(static contact => contact.RecycleIfEnded());
    }

    public static void EndAllOf(Collider collider)
    {
        while (collider.Contacts is [.., var last])
            last.End();
    }

    void Begin()
    {
        if (stage != Stage.Found)
            return;
        stage = Stage.Beginning;
        TellBoth(began: true);

        // A listener may have ended it. That notice waited, so that nobody hears the end before the beginning.
        if (stage == Stage.Ended)
            TellBoth(began: false);
        else
            stage = Stage.Begun;
    }

    void End()
    {
        if (stage == Stage.Ended)
            return;
        var hadBegun = stage == Stage.Begun;
        stage = Stage.Ended;
        a.Contacts.RemoveAt(a.Contacts.LastIndexOf(this));
        b.Contacts.RemoveAt(b.Contacts.LastIndexOf(this));
        if (hadBegun)
            TellBoth(began: false);
    }

    bool RecycleIfEnded()
    {
        if (stage != Stage.Ended)
            return false;
        a = b = null!;
        spare.Push(this);
        return true;
    }

    void TellBoth(bool began)
    {
        for (var i = 0; i < a.Listeners.Count; i++)
            Tell(a.Listeners[i], b, normal, began);
        for (var i = 0; i < b.Listeners.Count; i++)
            Tell(b.Listeners[i], a, -normal, began);
    }

    void Tell(Component listener, Collider other, Vector2 outward, bool began)
    {
        try
        {
            switch (listener, isTrigger, began)
            {
                case (ITriggerListener trigger, true, true): trigger.OnTriggerBegan(other); break;
                case (ITriggerListener trigger, true, false): trigger.OnTriggerEnded(other); break;
                case (ICollisionListener solid, false, true): solid.OnCollisionBegan(other, outward); break;
                case (ICollisionListener solid, false, false): solid.OnCollisionEnded(other); break;
            }
        }
        catch (Exception exception) { Log.Exception(exception); }
    }
}
