namespace Orvane.Desktop;

/// <summary>Takes the live picture that a model view shows, smoothed as the world is.</summary>
internal sealed class ModelViewPainter(Gpu gpu, Quality quality, MeshPainter meshes, FlatBatch batch)
{
    // A little larger than it is shown, the picture stays sharp wherever it falls between the screen's pixels.
    private const float Oversampling = 1.4f;
    private const int LargestSide = 2048;
    private const float Near = 0.1f;

    private static readonly Lighting Daylight = new();
    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    private readonly SceneSurvey survey = new();
    private readonly SmoothPicture picture = new(gpu, quality.Samples);
    private readonly Dictionary<ModelView, RenderTarget> taken = [];
    private Lighting lighting = Daylight;

    /// <summary>Takes the picture, leaving another surface bound. Each view keeps its own.</summary>
    public void Take(ModelView model)
    {
        var pixels = model.Widget.Rect.Size * Run.Current.Display.PixelsPerUnit * Oversampling;
        pixels = Vector2.Max(Vector2.Round(pixels * MathF.Min(1, LargestSide / MathF.Max(pixels.X, pixels.Y))), Vector2.One);
        var rotation = Rotations.Look(model.Focus - model.Eye);
        var view = new Viewpoint(model.Subject.Position + model.Eye, rotation, model.FieldOfView, pixels, Near);
        // The sun stands over the viewer's shoulder, from whichever side the model is seen.
        var sunDirection = Vector3.Transform(Vector3.Normalize(new Vector3(0.4f, -0.6f, 0.7f)), rotation);
        if (lighting.SunDirection != sunDirection)
            lighting = Daylight with { SunDirection = sunDirection };

        survey.Take(model.Subject, view, lighting);
        meshes.Prepare(survey.Meshes, view, lighting, shadows: null);
        picture.Begin((int)pixels.X, (int)pixels.Y, Color.Clear);
        for (var pass = MeshPass.Solid; pass <= MeshPass.Transparent; pass++)
            meshes.Draw(survey.Meshes, pass);
        picture.CopyTo(TargetOf(model).Prepare((int)pixels.X, (int)pixels.Y));
    }

    /// <summary>Draws the picture that the view took last.</summary>
    public void Draw(ModelView model, in Sheet sheet)
    {
        if (taken.TryGetValue(model, out var target))
            sheet.AddRectangle(batch, model.Widget.Rect, new Region(target.Texture!, Whole), Ink.Tinting(sheet.Fade(model.Color)));
    }

    private RenderTarget TargetOf(ModelView model)
    {
        if (taken.TryGetValue(model, out var target))
            return target;

        // A view is new when the game starts again, and then the old ones are gone.
        foreach (var (other, itsTarget) in taken)
        {
            if (other.Widget.IsDestroyed && taken.Remove(other))
                itsTarget.Dispose();
        }

        return taken[model] = new RenderTarget(gpu.Gl);
    }
}
