namespace Orvane.Desktop;

/// <summary>Draws a sight cone as a fan on the ground that grows stronger outwards and has a bright, edged rim.</summary>
internal static class ConePainter
{
    private const float Height = 0.05f;
    private const float DegreesPerSegment = 6;

    private static readonly Color Edging = Color.Hex(0x2B3F7A);

    // From the middle outwards: a distance from the rim in world units, the colour's strength there, and its share of the dark
    // edging, without which a white cone would be lost on snow.
    private static readonly (float Inset, float Strength, float Shade)[] Bands =
    [
        (float.MaxValue, 0.25f, 0), (0.13f, 1.1f, 0), (0.1f, 2.3f, 0), (0.02f, 2.3f, 0), (0, 1.4f, 1), (-0.04f, 1.4f, 1),
        (-0.07f, 0, 1),
    ];

    public static void Draw(SightCone cone, FlatBatch batch, Region blank)
    {
        var sensor = cone.Sensor;
        var center = sensor.Position.Raised(Height);
        var segments = (int)MathF.Ceiling(sensor.Angle / DegreesPerSegment);
        var firstYaw = sensor.Node.Yaw - sensor.Angle / 2;
        batch.Use(blank.Texture);
        for (var segment = 0; segment < segments; segment++)
        {
            var (left, right) = (Spoke(segment), Spoke(segment + 1));
            for (var band = 0; band < Bands.Length - 1; band++)
                batch.Add([Corner(left, band), Corner(left, band + 1), Corner(right, band + 1), Corner(right, band)]);
        }

        Vector3 Spoke(int index) => Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(firstYaw + sensor.Angle * index / segments));

        FlatVertex Corner(Vector3 spoke, int band)
        {
            var (inset, strength, shade) = Bands[band];
            var ink = Ink.Tinting(Color.Lerp(cone.Color, Edging, shade).WithAlpha(MathF.Min(cone.Color.A * strength, 1)));
            return new FlatVertex(center + spoke * MathF.Max(sensor.Radius + cone.Overreach - inset, 0), blank.Area.Center, ink);
        }
    }
}
