/*
 * Turns engine callbacks into lines in a list that the test owns and may share among probes.
 * Physics, update, animate and late pass through NoteRecurring, which drops them unless
 * NotesEveryFrame is set; the rest go straight to Note. Created and Updated let a test run code of
 * its own inside a callback.
 */
namespace Orvane.Tests;

/// <summary>A component that writes what the engine tells it into a journal.</summary>
internal sealed class Probe(List<string> journal, string name = "") : Component, ISightHandler
{
    public Action? Created { get; init; }

    public Action? Updated { get; init; }

    public bool Skips
    {
        get => SkipsUpdates;
        set => SkipsUpdates = value;
    }

    /// <summary>The recurring callbacks are left out unless asked for.</summary>
    public bool NotesEveryFrame { get; init; }

    public void OnSightDetectionEnter(Collider seen, SightSensor sensor) => Note($"sees {seen.Node}");

    public void OnSightDetectionExit(Collider lost, SightSensor sensor) => Note($"loses {lost.Node}");

    protected override void OnCreate()
    {
        Note("create");
        // Runs after the note, so lines the hook writes follow "create".
        Created?.Invoke();
    }

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => NoteRecurring("physics");

    protected override void OnUpdate()
    {
        NoteRecurring("update");
        // Runs even when the note above is left out.
        Updated?.Invoke();
    }

    protected override void OnAnimate() => NoteRecurring("animate");

    protected override void OnLateUpdate() => NoteRecurring("late");

    protected override void OnContactEnter(Collider other) => Note("enter");

    protected override void OnContactStay(Collider other) => Note("stay");

    protected override void OnContactExit(Collider other) => Note("exit");

    protected override void OnDestroy() => Note("destroy");

    private void NoteRecurring(string what)
    {
        if (NotesEveryFrame)
            Note(what);
    }

    /// <summary>
    /// Trimming drops the leading space when the name is empty.
    /// </summary>
    private void Note(string what) => journal.Add($"{name} {what}".Trim());
}
