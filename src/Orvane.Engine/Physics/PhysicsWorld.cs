using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>Moves the bodies, then reports what the actors touch and what the sensors see.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>Room made in advance, so that the lists do not grow the first few times that actors touch triggers.</summary>
    private const int ContactRoom = 64;

    private readonly List<Collider>[] layers = [.. Enum.GetValues<Layer>().Select(_ => new List<Collider>())];
    private readonly List<Sight>[] sights = [.. Enum.GetValues<Layer>().Select(_ => new List<Sight>())];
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
            foreach (var collider in On(layer))
                known.Add(new Sight(collider, collider.Position.XZ(), collider.Rounding));
        }

        return CollectionsMarshal.AsSpan(known);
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

    private void FindContacts()
    {
        (contacts, earlierContacts) = (earlierContacts, contacts);
        contacts.Clear();
        foreach (var actor in On(Layer.Actor))
        {
            var reach = actor.Footprint;
            foreach (var trigger in On(Layer.Trigger))
            {
                if (reach.Intersect(trigger.Footprint).Size is { X: >= 0, Y: >= 0 } && actor.Overlaps(trigger))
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
