namespace Orvane.Engine;

/// <summary>Hears what enters and leaves a <see cref="SightSensor"/>'s cone.</summary>
public interface ISightHandler
{
    void OnSightDetectionEnter(Collider seen, SightSensor sensor);

    void OnSightDetectionExit(Collider lost, SightSensor sensor);
}
