namespace Orvane.Engine;

/// <summary>Moves the bodies, then reports what the actors touch and what the sensors see.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Collider>[] layers = [.. Enum.GetValues<Layer>().Select(_ => new List<Collider>())];
    private List<Contact> contacts = [];
    private List<Contact> earlierContacts = [];

    public List<Body> Bodies { get; } = [];

    /// <summary>Sensors that are running, or were switched off and have yet to report their exits.</summary>
    public List<SightSensor> Sensors { get; } = [];

    public List<Collider> On(Layer layer) => layers[(int)layer];

    public void Step(float deltaTime)
    {
        foreach (var body in Bodies)
            body.Move(deltaTime, On(Layer.Solid));

        FindContacts();
        ReportContacts();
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
