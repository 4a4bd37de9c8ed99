namespace Orvane;

/// <summary>A vehicle's model: its engine, its exhaust and its tyres.</summary>
public sealed class Vehicle : Component
{
    private const float TireDegreesPerUnit = 36;

    public required ParticleEffect _exhaustParticles;
    public required IReadOnlyList<Node> _tires;
    public required AudioClip _carEngineSoundRef;

    /// <summary>The figure at the wheel, who stands in for the hidden character.</summary>
    public required Node driver;

    /// <summary>Keeps the character from walking through the vehicle while it is parked.</summary>
    public required Node obstacle;

    private Collider _collider => Node.Get<Collider>();

    public void StartEngine()
    {
        _collider.Enabled = driver.IsActive = true;
        obstacle.IsActive = false;
        Feedback.Play(_carEngineSoundRef);
        _exhaustParticles.Play();
    }

    public void StopEngine()
    {
        _collider.Enabled = driver.IsActive = false;
        obstacle.IsActive = true;
        _exhaustParticles.Stop();
    }

    public void RotateTires(float speed)
    {
        var turn = Rotations.About(Vector3.UnitX, Time.Delta * speed * TireDegreesPerUnit);
        for (var i = 0; i < _tires.Count; i++)
            _tires[i].LocalRotation = Quaternion.Normalize(_tires[i].LocalRotation * turn);
    }

    protected override void OnCreate() => StopEngine();
}
