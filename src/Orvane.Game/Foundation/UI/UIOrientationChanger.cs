namespace Orvane;

/// <summary>Switches the interface's scale, the camera's angle and the top band between portrait and landscape.</summary>
public sealed class UIOrientationChanger : Component
{
    private static readonly Layout portrait = new(new Vector2(1242, 2688), FieldOfView: 60, BandHeight: 260, TextY: -30);
    private static readonly Layout landscape = new(new Vector2(2688, 1242), FieldOfView: 35, BandHeight: 135, TextY: -5);

    public required Node portraitObi;
    public required Node landscapeObi;
    public required Camera mainCamera;
    public required Widget upObiRect;
    public required Widget textRect;

    private bool lastOrientaion;

    /// <summary>True in landscape, which includes a square screen.</summary>
    public static bool GetOrientation() => Run.Current.Display.PixelSize is var size && size.X >= size.Y;

    protected override void OnCreate() => Apply(GetOrientation());

    protected override void OnUpdate()
    {
        if (GetOrientation() != lastOrientaion)
            Apply(!lastOrientaion);
    }

    private void Apply(bool isLandscape)
    {
        var layout = isLandscape ? landscape : portrait;
        Run.Current.Display.ReferenceResolution = layout.Resolution;
        mainCamera.FieldOfView = layout.FieldOfView;
        portraitObi.IsActive = !isLandscape;
        landscapeObi.IsActive = isLandscape;
        upObiRect.Size = upObiRect.Size with { Y = layout.BandHeight };
        textRect.LocalPosition = textRect.LocalPosition with { Y = layout.TextY };
        lastOrientaion = isLandscape;
    }

    private sealed record Layout(Vector2 Resolution, float FieldOfView, float BandHeight, float TextY);
}
