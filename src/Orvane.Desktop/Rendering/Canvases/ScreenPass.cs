namespace Orvane.Desktop;

/// <summary>Draws the screen canvases, back to front.</summary>
internal sealed class ScreenPass(Gpu gpu, FlatBatch batch, GraphicPainter graphics, ModelViewPainter models)
{
    private readonly List<PlacedGraphic> placed = [];
    private readonly List<(Graphic, Sheet)> shown = [];
    private Rect? clip;

    private static Display Display => Run.Current.Display;

    /// <summary>
    /// Call before the world is drawn. Whatever shows for the first time is painted on every core at once, and goes into the atlas
    /// before the world's drawing needs it, since changing the atlas afterwards would wait for all the drawing that uses it. For the
    /// same reason the model views take their pictures now, when waiting for one means waiting for it alone.
    /// </summary>
    public void Ready()
    {
        placed.Clear();
        var canvases = Run.Current.Interface.ScreenCanvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].IsShown)
                canvases[i].Collect(placed);
        }

        shown.Clear();
        foreach (var graphic in placed)
        {
            if (!IsVisible(graphic))
                continue;
            if (graphic.Graphic is ModelView { Widget.Rect.Size: { X: > 0, Y: > 0 } } model)
                models.Take(model);
            else
                shown.Add((graphic.Graphic, new Sheet(graphic, Display.PixelsPerUnit, isOnScreen: true)));
        }

        graphics.Ready(shown);
    }

    /// <summary>Draws what was readied.</summary>
    public void Draw(Surface surface)
    {
        Begin(surface);
        foreach (var graphic in placed)
        {
            if (IsVisible(graphic))
                Draw(graphic, surface);
        }

        Finish();
    }

    /// <summary>
    /// Has every screen's pictures and letters painted on other threads, so that each is ready when it opens. Each model view
    /// takes a picture now, unseen, which readies its buffers and the drawing into them.
    /// </summary>
    public void Foresee(Node scene)
    {
        placed.Clear();
        foreach (var canvas in scene.FindAll<Canvas>())
        {
            if (!canvas.IsInWorld)
                canvas.CollectEvery(placed);
        }

        foreach (var graphic in placed)
        {
            if (graphic.Graphic is ModelView { Widget.Rect.Size: { X: > 0, Y: > 0 } } model)
                models.Take(model);
            else
                graphics.Foresee(graphic.Graphic, new Sheet(graphic, Display.PixelsPerUnit, isOnScreen: true));
        }

        placed.Clear();
    }

    private static bool IsVisible(in PlacedGraphic graphic)
    {
        var bounds = Sheet.BoundsOf(graphic.Graphic.Widget);
        var shown = new Rect(bounds.Min.XY(), bounds.Max.XY()).Intersect(graphic.Clip ?? Rect.Around(default, Display.Size / 2));
        return graphic.Alpha > 0 && shown.Size is { X: >= 0, Y: >= 0 };
    }

    private void Begin(Surface surface)
    {
        surface.Bind(gpu.Gl);
        batch.BeginOnTop(Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Display.Size, 0)));
    }

    private void Finish()
    {
        batch.Flush();
        ClipTo(null);
    }

    private void Draw(in PlacedGraphic graphic, Surface surface)
    {
        var sheet = new Sheet(graphic, Display.PixelsPerUnit, isOnScreen: true);
        ClipTo(graphic.Clip);
        if (graphic.Graphic is ModelView { Widget.Rect.Size: { X: > 0, Y: > 0 } } model)
            models.Draw(model, sheet);
        else
            graphics.Draw(graphic.Graphic, sheet);
    }

    private void ClipTo(Rect? next)
    {
        if (next == clip)
            return;
        batch.Flush();
        clip = next;
        gpu.Switch(EnableCap.ScissorTest, next is not null);
        if (next is not { } window)
            return;
        var corner = Vector2.Round(window.Min * Display.PixelsPerUnit + Display.PixelSize / 2);
        var size = Vector2.Max(Vector2.Round(window.Size * Display.PixelsPerUnit), Vector2.Zero);
        gpu.Gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }
}
