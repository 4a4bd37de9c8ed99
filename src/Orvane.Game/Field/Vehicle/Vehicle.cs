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

    private Collider _collider => Node.Get<Collider>();

    public void StartEngine()
    {
        _collider.Enabled = driver.IsActive = true;
        Feedback.Play(_carEngineSoundRef);
        _exhaustParticles.Play();
    }

    public void StopEngine()
    {
        _collider.Enabled = driver.IsActive = false;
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
