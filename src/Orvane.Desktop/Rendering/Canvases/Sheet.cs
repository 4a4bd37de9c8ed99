namespace Orvane.Desktop;

/// <summary>
/// The plane that a graphic is drawn in: where its widget's points lie, how large they show and how faded they are.
/// </summary>
internal readonly struct Sheet
{
    // Nothing tells what size a thing in the world will settle at, so it starts no smaller than this.
    private const float LeastWorldPixels = 64;

    private readonly Matrix4x4 world;
    private readonly float alpha;
    private readonly float? restingDensity;

    public Sheet(in PlacedGraphic placed, float pixelsPerUnit, bool isOnScreen)
    {
        var widget = placed.Graphic.Widget;
        (world, alpha) = (widget.WorldMatrix, placed.Alpha);
        Density = pixelsPerUnit * MathF.Max(MathF.Abs(widget.Scale.X), MathF.Abs(widget.Scale.Y));
        restingDensity = isOnScreen ? pixelsPerUnit : null;
    }

    /// <summary>Pixels to one of the widget's units.</summary>
    public float Density { get; }

    public static Box BoundsOf(Widget widget) =>
        new Box(new Vector3(widget.Rect.Min, 0), new Vector3(widget.Rect.Max, 0)).Transformed(widget.WorldMatrix);

    /// <summary>The pixels that a length is likely to cover once any tween of the widget's scale is over.</summary>
    public float RestingPixels(float length) => length * restingDensity ?? MathF.Max(length * Density, LeastWorldPixels);

    public Color Fade(Color color) => color.WithAlpha(color.A * alpha);

    public FlatVertex Corner(Vector2 point, Vector2 texturePoint, Ink ink) =>
        new(Vector3.Transform(new Vector3(point, 0), world), texturePoint, ink);

    public void AddRectangle(FlatBatch batch, Rect rect, Region region, Ink ink)
    {
        var area = region.Area;
        batch.Use(region.Texture);
        batch.Add(
        [
            Corner(rect.Min, area.Min, ink),
            Corner(rect.Min with { Y = rect.Max.Y }, area.Min with { Y = area.Max.Y }, ink),
            Corner(rect.Max, area.Max, ink),
            Corner(rect.Max with { Y = rect.Min.Y }, area.Max with { Y = area.Min.Y }, ink),
        ]);
    }
}
