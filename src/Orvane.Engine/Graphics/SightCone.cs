namespace Orvane.Engine;

/// <summary>While enabled, draws a sensor's cone on the ground.</summary>
public sealed class SightCone(SightSensor sensor) : Component
{
    public SightSensor Sensor => sensor;

    public Color Color { get; init; } = Color.White.WithAlpha(0.35f);

    /// <summary>How much further than the sensor's radius it is drawn, since a target is seen as soon as its edge is.</summary>
    public float Overreach { get; init; }
}
