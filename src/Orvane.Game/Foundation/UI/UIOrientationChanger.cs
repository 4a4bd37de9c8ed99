/*
 * Polls the display's pixel size in each update and answers two separate changes: a flip of
 * orientation swaps the whole layout through Apply, and any new size refits the camera through
 * FitCamera. OnCreate runs both once, so the remembered orientation and size are real before the
 * first update compares against them.
 */
namespace Orvane;

/// <summary>
/// Switches the interface's scale and the top band between portrait and landscape, and keeps the camera's angle fitted to
/// the window's shape.
/// </summary>
public sealed class UIOrientationChanger : Component
{
    private static readonly Layout portrait = new(new Vector2(1242, 2688), BandHeight: 260, TextY: -30);
    private static readonly Layout landscape = new(new Vector2(2688, 1242), BandHeight: 135, TextY: -5);

    public required Node portraitObi;
    public required Node landscapeObi;
    public required Camera mainCamera;
    public required Widget upObiRect;
    public required Widget textRect;

    private bool lastOrientaion;
    private Vector2 lastPixelSize;

    /// <summary>True in landscape, which includes a square screen.</summary>
    public static bool GetOrientation() => Run.Current.Display.PixelSize is var size && size.X >= size.Y;

    protected override void OnCreate()
    {
        Apply(GetOrientation());
        FitCamera();
    }

    protected override void OnUpdate()
    {
        // With only two orientations, a mismatch means the opposite of the last one.
        if (GetOrientation() != lastOrientaion)
            Apply(!lastOrientaion);
        // Tested apart from the flip, since a window can change shape without turning: 1000x2000
        // to 1200x2000 stays portrait, but the ratio passed to CameraAngle goes from 0.5 to 0.6.
        if (Run.Current.Display.PixelSize != lastPixelSize)
            FitCamera();
    }

    private void Apply(bool isLandscape)
    {
        var layout = isLandscape ? landscape : portrait;
        Run.Current.Display.ReferenceResolution = layout.Resolution;
        portraitObi.IsActive = !isLandscape;
        landscapeObi.IsActive = isLandscape;
        upObiRect.Size = upObiRect.Size with { Y = layout.BandHeight };
        textRect.LocalPosition = textRect.LocalPosition with { Y = layout.TextY };
        lastOrientaion = isLandscape;
    }

    private void FitCamera()
    {
        lastPixelSize = Run.Current.Display.PixelSize;
        mainCamera.FieldOfView = CameraAngle.For(lastPixelSize.X / lastPixelSize.Y);
    }

    private sealed record Layout(Vector2 Resolution, float BandHeight, float TextY);
}
