namespace Orvane.Content;

/// <summary>Builders for the pads on the ground and the signs that float over the park.</summary>
public static partial class Pads
{
    /// <summary>
    /// How far a pad's trigger lies inside its outline. The character's body reaches further than its feet, and it is on a pad
    /// as soon as its feet are on the outline.
    /// </summary>
    public const float StepIn = PlayerBuilder.BodyRadius - PlayerBuilder.FootReach;

    private const float Elevation = 0.05f;
    private const float Rim = 11;

    /// <summary>The rounding of the outline's corners, as the border frame draws them.</summary>
    private const float OutlineCornerRadius = 0.4f;

    private static readonly Color DarkFace = Color.Hex(0x3D4A86);

    /// <summary>
    /// A trigger under a rounded outline with a picture in it. Without a colour it is a dark one. The trigger lies
    /// <paramref name="stepIn"/> inside the outline, so that whoever stands on the pad touches it as its feet reach the outline.
    /// </summary>
    public static PadParts Pad(this Node parent, string name, Spot spot, Sprite? icon, Color? color = null, float stepIn = StepIn)
    {
        var trigger = parent.Trigger(name, spot.Grow(-stepIn), OutlineCornerRadius - stepIn);
        var canvas = trigger.Node.AddChild("Display", new Vector3(0, Elevation, 0)).GroundCanvas("Canvas", default);
        var size = spot.HalfSize * 2 * Ui.UnitsPerMetre;
        var inner = size - new Vector2(2 * Rim);
        var face = canvas.Node.Group("Face", size.X, size.Y);
        face.Node.Image(Frames.Rounded, inner.X, inner.Y).Tinted((color ?? DarkFace).WithAlpha(0.92f));
        var fill = face.Node.Gauge(Frames.Rounded, inner.X, inner.Y, FillMode.BottomToTop).Tinted(Palette.Green);
        face.Node.Image(Frames.Border, size.X, size.Y);
        return new PadParts(trigger, canvas, face, fill, face.Node.Icon(icon, MathF.Min(size.X, size.Y) * 0.72f));
    }

    /// <summary>A picture in a speech bubble whose tip is at a position. Returns the picture; its canvas is the sign.</summary>
    public static Image Bubble(this Node parent, string name, Vector3 position, Sprite? icon, float size = 150) =>
        parent.OverheadCanvas(name, position).Node
            .Icon(Icons.Bubble, size).At(0, size / 2).Node
            .Icon(icon, size * 0.64f).At(0, size * 0.08f);

    /// <summary>
    /// A label for small designer font sizes, such as the 18 and 14 of a required level. It is magnified to suit a world canvas.
    /// </summary>
    public static Label SmallPrint(this Node parent, float width, float magnification = 4)
    {
        var label = parent.Label("", 18, width / magnification);
        label.Node.SetScale(magnification);
        return label;
    }

    /// <summary>The badge of the player's level with the number that something asks for. Returns the number's label.</summary>
    public static Label LevelBadge(this Node parent, float x, float y, float size) =>
        parent.Icon(Icons.Licence, size).At(x, y).Node.SmallPrint(size * 0.7f, size / 30);
}
