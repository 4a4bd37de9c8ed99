namespace Orvane.Content;

/// <summary>The sight cones of those who hunt.</summary>
internal static class Sights
{
    /// <summary>Gives a node a sensor and the cone that shows it, which starts hidden.</summary>
    public static SightCone Sight(this Node node, Layer sees, float radius, float angle, Color color)
    {
        var sensor = node.Add(new SightSensor { Sees = sees, Radius = radius, Angle = angle, Enabled = false });
        return node.Add(new SightCone(sensor) { Color = color, Overreach = sees == Layer.Quarry ? 1 : 0, Enabled = false });
    }
}
