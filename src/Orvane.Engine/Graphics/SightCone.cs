namespace Orvane.Engine;

/// <summary>While enabled, draws a sensor's cone on the ground.</summary>
public sealed class SightCone(SightSensor sensor) : Component
{
    public SightSensor Sensor => sensor;

    public Color Color { get; init; } = Color.White.WithAlpha(0.35f);
}
