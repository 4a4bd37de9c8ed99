namespace Orvane.Desktop;

/// <summary>Draws all that the camera sees. This is the one place that fixes what lies over what.</summary>
internal sealed class WorldPass(
    Gpu gpu, Quality quality, MeshPainter meshes, FlatBatch batch, SpriteStore sprites, GraphicPainter graphics)
{
    private readonly SceneSurvey survey = new();
    private readonly ShadowMap shadows = new(gpu.Gl, quality.ShadowSize);
    private readonly SmoothPicture picture = new(gpu, quality.Samples);
    private readonly ParticlePainter particles = new(batch, sprites);
    private readonly List<PlacedGraphic> placed = [];
    private readonly List<(int Order, float Nearness, int Index)> canvasOrder = [];

    public void Draw(Camera camera, Surface surface) => Draw(Run.Current.Scenes.Root, camera, camera.Position, surface);

    /// <summary>Draws a branch of the scene as the camera would see it from another place.</summary>
    public void Draw(Node root, Camera camera, Vector3 eye, Surface surface)
    {
        var view = new Viewpoint(eye, camera.Node.Rotation, camera.FieldOfView, surface.Size, Camera.Near);
        survey.Take(root, view, camera.Lighting);
        shadows.Fit(view, camera.Lighting.SunDirection);
        meshes.Prepare(survey.Meshes, view, camera.Lighting, shadows);
        shadows.Draw(meshes, survey.Meshes);

        picture.Begin(surface.Width, surface.Height, camera.Lighting.Background);
        meshes.Draw(survey.Meshes[..survey.GroundCount], MeshPass.Solid);
        // A software renderer can now fill the ground in on its other threads while this one sets up the models.
        gpu.Gl.Flush();
        meshes.Draw(survey.Meshes[survey.GroundCount..survey.ShownThroughStart], MeshPass.Solid);
        meshes.Draw(survey.Meshes[survey.ShownThroughStart..], MeshPass.Covered);
        meshes.Draw(survey.Meshes[survey.ShownThroughStart..], MeshPass.Solid);
        meshes.Draw(survey.Meshes, MeshPass.Outline);

        batch.BeginInScene(view);
        DrawCanvases(view, facingCamera: false);
        foreach (var cone in survey.Cones)
            ConePainter.Draw(cone, batch, sprites.Blank);
        batch.Flush();

        meshes.Draw(survey.Meshes, MeshPass.Transparent);
        batch.BeginInScene(view);
        particles.Draw(survey.Effects, view);
        batch.Flush();

        picture.CopyTo(surface);
        batch.BeginOnTop(view.Matrix);
        DrawCanvases(view, facingCamera: true);
        batch.Flush();
    }

    private void DrawCanvases(in Viewpoint view, bool facingCamera)
    {
        canvasOrder.Clear();
        for (var i = 0; i < survey.Canvases.Count; i++)
        {
            // A canvas inside another goes where the outer one does, and after it.
            var outermost = survey.Canvases[i];
            while (outermost.Node.Parent is Widget parent && parent.FindAbove<Canvas>() is { } outer)
                outermost = outer;
            if ((outermost.FacesCamera || survey.Canvases[i].FacesCamera) == facingCamera)
                canvasOrder.Add((outermost.SortingOrder, -Vector3.Distance(outermost.Position, view.Eye), i));
        }

        canvasOrder.Sort();
        // As on the screen, what shows for the first time is painted on every core at once before any of it is drawn.
        foreach (var isForeseeing in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var (_, _, index) in canvasOrder)
            {
                placed.Clear();
                survey.Canvases[index].Collect(placed);
                var pixelsPerUnit = view.PixelsPerUnitAt(survey.Canvases[index].Position);
                foreach (var graphic in placed)
                {
                    if (!view.Sees(Sheet.BoundsOf(graphic.Graphic.Widget)))
                        continue;
                    var sheet = new Sheet(graphic, pixelsPerUnit, isOnScreen: false);
                    if (isForeseeing)
                        graphics.Foresee(graphic.Graphic, sheet);
                    else
                        graphics.Draw(graphic.Graphic, sheet);
                }
            }
        }
    }
}
