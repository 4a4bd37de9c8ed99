namespace Orvane.Tests;

/// <summary>The base of the engine's tests: an empty scene, and a journal for probes to write in.</summary>
public abstract class EngineTest : IDisposable
{
    protected TestGame Game { get; } = TestGame.InScene();

    protected List<string> Journal { get; } = [];

    public void Dispose() => Game.Dispose();

    protected Node NewNode(string name = "Node", Vector3 position = default) => Game.Scene.AddChild(name, position);

    /// <summary>Checks what was written since the last check.</summary>
    protected void AssertJournal(params string[] expected)
    {
        Assert.Equal(expected, Journal);
        Journal.Clear();
    }

    protected void StepAndExpect(params string[] expected)
    {
        Game.Step();
        AssertJournal(expected);
    }

    /// <summary>Lets new probes start, and forgets what they have written.</summary>
    protected void Settle()
    {
        Game.Step();
        Journal.Clear();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
