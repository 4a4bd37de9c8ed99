using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>Moves the bodies, then reports what the actors touch and what the sensors see.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>Room made in advance, so that the lists do not grow the first few times that actors touch triggers.</summary>
    private const int ContactRoom = 64;

    private readonly List<Collider>[] layers = [.. Enum.GetValues<Layer>().Select(_ => new List<Collider>())];
    private readonly List<Sight>[] sights = [.. Enum.GetValues<Layer>().Select(_ => new List<Sight>())];
    private readonly List<int>[] sightsAlongX = [.. Enum.GetValues<Layer>().Select(_ => new List<int>())];
    private readonly float[] widestRounding = new float[Enum.GetValues<Layer>().Length];
    private List<Contact> contacts = new(ContactRoom);
    private List<Contact> earlierContacts = new(ContactRoom);

    public List<Body> Bodies { get; } = [];

    /// <summary>Sensors that are running, or were switched off and have yet to report their exits.</summary>
    public List<SightSensor> Sensors { get; } = [];

    public List<Collider> On(Layer layer) => layers[(int)layer];

    /// <summary>Where a layer's colliders stand in this step. It is worked out once for all the sensors that look.</summary>
    public ReadOnlySpan<Sight> SightsOn(Layer layer)
    {
        var known = sights[(int)layer];
        if (known.Count == 0)
        {
            widestRounding[(int)layer] = 0;
            foreach (var collider in On(layer))
            {
                known.Add(new Sight(collider, collider.Position.XZ(), collider.Rounding));
                widestRounding[(int)layer] = MathF.Max(widestRounding[(int)layer], collider.Rounding);
            }

            SortAlongX(known, sightsAlongX[(int)layer]);
        }

        return CollectionsMarshal.AsSpan(known);
    }

    /// <summary>
    /// Which of <see cref="SightsOn"/> a sensor at <paramref name="x"/> may see within a radius, by their order along X. The
    /// stages stand side by side, so a sensor need not look at the others' colliders.
    /// </summary>
    public ReadOnlySpan<int> SightsAlong(Layer layer, float x, float radius)
    {
        var known = SightsOn(layer);
        var alongX = sightsAlongX[(int)layer];
        // A metre to spare keeps rounding errors from hiding what stands on the edge of the reach.
        var reach = radius + widestRounding[(int)layer] + 1;
        var (first, end) = (FirstAlongX(known, alongX, x - reach), FirstAlongX(known, alongX, x + reach));
        return CollectionsMarshal.AsSpan(alongX)[first..end];
    }

    public void Step(float deltaTime)
    {
        foreach (var body in Bodies)
            body.Move(deltaTime, On(Layer.Solid));

        FindContacts();
        ReportContacts();
        foreach (var known in sights)
            known.Clear();
        for (var i = 0; i < Sensors.Count; i++)
            Guard.Call(Sensors[i], static sensor => sensor.Look());
        Sensors.RemoveAll(static sensor => !sensor.IsRunning && sensor.InSight.Count == 0);
    }

    // Colliders barely move between steps, so last step's order is sorted again by insertion, which then has little to do.
    private static void SortAlongX(List<Sight> known, List<int> alongX)
    {
        if (alongX.Count != known.Count)
        {
            alongX.Clear();
            for (var i = 0; i < known.Count; i++)
                alongX.Add(i);
        }

        for (var i = 1; i < alongX.Count; i++)
        {
            var (index, j) = (alongX[i], i);
            for (; j > 0 && known[alongX[j - 1]].Place.X > known[index].Place.X; j--)
                alongX[j] = alongX[j - 1];
            alongX[j] = index;
        }
    }

    private static int FirstAlongX(ReadOnlySpan<Sight> known, List<int> alongX, float x)
    {
        var (low, high) = (0, alongX.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (known[alongX[middle]].Place.X < x)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }

    private void FindContacts()
    {
        (contacts, earlierContacts) = (earlierContacts, contacts);
        contacts.Clear();
        var (actors, triggers) = (On(Layer.Actor), On(Layer.Trigger));
        // Every actor is tested against every trigger, so each trigger's footprint is worked out once a step.
        if (actors.Count > 0)
        {
            foreach (var trigger in triggers)
                trigger.StepFootprint = trigger.Footprint;
        }

        foreach (var actor in actors)
        {
            var reach = actor.Footprint;
            foreach (var trigger in triggers)
            {
                if (reach.Intersect(trigger.StepFootprint).Size is { X: >= 0, Y: >= 0 } && actor.Overlaps(trigger))
                    contacts.Add(new Contact(actor, actor.Spell, trigger, trigger.Spell));
            }
        }
    }

    private void ReportContacts()
    {
        foreach (var contact in earlierContacts)
        {
            if (!contacts.Contains(contact))
                contact.Report(static call => call.Listener.OnContactExit(call.Other));
        }

        foreach (var contact in contacts)
        {
            if (earlierContacts.Contains(contact))
                contact.Report(static call => call.Listener.OnContactStay(call.Other));
            else
                contact.Report(static call => call.Listener.OnContactEnter(call.Other));
        }
    }

    public readonly record struct Sight(Collider Target, Vector2 Place, float Rounding);

    private readonly record struct Contact(Collider Actor, int ActorSpell, Collider Trigger, int TriggerSpell)
    {
        public void Report(Action<(Component Listener, Collider Other)> callback)
        {
            if (Actor.Spell != ActorSpell || Trigger.Spell != TriggerSpell)
                return;
            Tell(Actor.Node, Trigger, callback);
            Tell(Trigger.Node, Actor, callback);
        }

        private static void Tell(Node node, Collider other, Action<(Component, Collider)> callback)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i].IsRunning)
                    Guard.Call((node.Components[i], other), callback);
            }
        }
    }
}
