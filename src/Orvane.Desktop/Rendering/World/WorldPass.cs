using System.Runtime.InteropServices;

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
    private readonly List<(Graphic, Sheet)> shown = [];
    private readonly List<(int Order, float Nearness, int Index, bool FacesCamera)> canvasOrder = [];
    private readonly List<(int First, int Count, float PixelsPerUnit, bool FacesCamera)> canvasPlacements = [];

    public void Draw(Camera camera, Surface surface) => Draw(Run.Current.Scenes.Root, camera, camera.Position, surface);

    /// <summary>Draws a branch of the scene as the camera would see it from another place.</summary>
    public void Draw(Node root, Camera camera, Vector3 eye, Surface surface)
    {
        var view = new Viewpoint(eye, camera.Node.Rotation, camera.FieldOfView, surface.Size, Camera.Near);
        survey.Take(root, view, camera.Lighting);
        ReadyCanvasesAndEffects(view);
        shadows.Fit(view, camera.Lighting.SunDirection);
        meshes.Prepare(survey.Meshes, view, camera.Lighting, shadows);
        shadows.Draw(meshes, survey.Meshes);
        gpu.Flush();

        picture.Begin(surface.Width, surface.Height, camera.Lighting.Background);
        meshes.Draw(survey.Meshes[..survey.GroundCount], MeshPass.Solid);
        // A software renderer can fill the ground in on its other threads while this one sets up the models.
        gpu.Flush();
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

    /// <summary>
    /// Readies what a branch will show that is not a shape, its patterns and the pictures of its effects, where the time cannot be
    /// seen. Effects that are made later are readied on the frame that first draws them, before any of it is drawn.
    /// </summary>
    public void Ready(Node branch, Camera camera, Vector3 eye, Vector2 size)
    {
        var view = new Viewpoint(eye, camera.Node.Rotation, camera.FieldOfView, size, Camera.Near);
        Ready(branch, view);
    }

    private void Ready(Node node, in Viewpoint view)
    {
        foreach (var component in node.Components)
        {
            if (component is MeshRenderer renderer)
                meshes.ReadyPattern(renderer.Material);
            else if (component is ParticleEffect effect)
                particles.Ready(effect, view);
        }

        foreach (var child in node.Children)
        {
            if (child.IsDrawn)
                Ready(child, view);
        }
    }

    // Whatever shows for the first time is painted on every core at once, and goes into the atlas before the world is drawn,
    // since changing the atlas afterwards would wait for all the drawing that uses it.
    private void ReadyCanvasesAndEffects(in Viewpoint view)
    {
        canvasOrder.Clear();
        for (var i = 0; i < survey.Canvases.Count; i++)
        {
            // A canvas inside another goes where the outer one does, and after it.
            var outermost = survey.Canvases[i];
            while (outermost.Node.Parent is Widget parent && parent.FindAbove<Canvas>() is { } outer)
                outermost = outer;
            var facesCamera = outermost.FacesCamera || survey.Canvases[i].FacesCamera;
            canvasOrder.Add((outermost.SortingOrder, -Vector3.Distance(outermost.Position, view.Eye), i, facesCamera));
        }

        canvasOrder.Sort();
        placed.Clear();
        canvasPlacements.Clear();
        foreach (var (_, _, index, facesCamera) in canvasOrder)
        {
            var first = placed.Count;
            survey.Canvases[index].Collect(placed);
            canvasPlacements.Add((first, placed.Count - first, view.PixelsPerUnitAt(survey.Canvases[index].Position), facesCamera));
        }

        shown.Clear();
        foreach (var (first, count, pixelsPerUnit, _) in canvasPlacements)
        {
            foreach (var graphic in CollectionsMarshal.AsSpan(placed).Slice(first, count))
            {
                if (view.Sees(Sheet.BoundsOf(graphic.Graphic.Widget)))
                    shown.Add((graphic.Graphic, new Sheet(graphic, pixelsPerUnit, isOnScreen: false)));
            }
        }

        graphics.Ready(shown);

        foreach (var effect in survey.Effects)
            particles.Ready(effect, view);
    }

    private void DrawCanvases(in Viewpoint view, bool facingCamera)
    {
        foreach (var (first, count, pixelsPerUnit, facesCamera) in canvasPlacements)
        {
            if (facesCamera != facingCamera)
                continue;
            foreach (var graphic in CollectionsMarshal.AsSpan(placed).Slice(first, count))
            {
                if (view.Sees(Sheet.BoundsOf(graphic.Graphic.Widget)))
                    graphics.Draw(graphic.Graphic, new Sheet(graphic, pixelsPerUnit, isOnScreen: false));
            }
        }
    }
}
