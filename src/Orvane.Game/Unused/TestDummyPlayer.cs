namespace Orvane;

/// <summary>A stand-in for the character that sees nothing and can only be knocked back.</summary>
public sealed class TestDummyPlayer : SingletonComponent<TestDummyPlayer>, ISightHandler
{
    public Routine MoveInParabola() => StartRoutine(KnockBackArc.Fly(Node));

    public void OnSightDetectionEnter(Collider seen, SightSensor sensor) { }

    public void OnSightDetectionExit(Collider lost, SightSensor sensor) { }
}
