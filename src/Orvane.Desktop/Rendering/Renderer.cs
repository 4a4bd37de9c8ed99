namespace Orvane.Desktop;

/// <summary>Draws the current run: the camera's view of the world, and the screen canvases over it.</summary>
public sealed class Renderer
{
    private readonly Gpu gpu;
    private readonly SpriteStore sprites;
    private readonly MeshPainter meshes;
    private readonly WorldPass world;
    private readonly ScreenPass screen;
    private readonly Stagehand stagehand = new();
    private readonly RenderTarget rehearsal;

    public Renderer(Gpu gpu, Quality quality)
    {
        this.gpu = gpu;
        var batch = new FlatBatch(gpu);
        var atlas = new Atlas(gpu, batch.Flush);
        sprites = new SpriteStore(gpu, atlas);
        meshes = new MeshPainter(gpu, sprites, quality);
        var graphics = new GraphicPainter(new ImagePainter(batch, sprites), new LabelPainter(batch, atlas));
        world = new WorldPass(gpu, quality, meshes, batch, sprites, graphics);
        screen = new ScreenPass(gpu, batch, graphics, new ModelViewPainter(gpu, quality, meshes, batch));
        rehearsal = new RenderTarget(gpu.Gl);

        gpu.Gl.FrontFace(FrontFaceDirection.CW);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
        gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// For a still picture: paints each sprite at the size shown without waiting to see whether that size lasts.
    /// </summary>
    public bool IsStill
    {
        init => sprites.IsImpatient = value;
    }

    /// <summary>
    /// A stage is waiting to be readied while the fade hides it. A window that steps several frames for each picture should
    /// draw one now, which it would otherwise step over.
    /// </summary>
    public bool IsReadyingBehindFade => stagehand.IsDueBehindFade;

    public void Draw(Surface surface)
    {
        gpu.BeginFrame();
        sprites.Sweep();
        meshes.Sweep();
        var isFirstOfPlay = stagehand.Watch();
        if (isFirstOfPlay)
            ForeseeAll(surface);
        if (stagehand.IsDue)
            Rehearse(surface);
        screen.Ready();
        // Under a black fade, the world would only be drawn to be covered; but the first picture of play draws it all the same,
        // so that its code is compiled and its shapes uploaded before the fade lifts off it.
        if (Run.Current.Display.Camera is { } camera && (!stagehand.IsBlack || isFirstOfPlay))
            world.Draw(camera, surface);
        else
            surface.Clear(gpu.Gl, Color.Black);
        screen.Draw(surface);
    }

    // The picture of the coming stage is thrown away: what counts is what it made.
    private void Rehearse(Surface surface)
    {
        if (stagehand.Finish() is not var (stage, eye) || Run.Current.Display.Camera is not { } camera)
            return;
        world.Draw(stage, camera, eye, rehearsal.Prepare(surface.Width, surface.Height));
        world.Ready(stage, camera, eye, surface.Size);
    }

    // The first picture of play readies every screen, and what the world shows beyond the first view.
    private void ForeseeAll(Surface surface)
    {
        screen.Foresee(Run.Current.Scenes.Root);
        if (Run.Current.Display.Camera is { } camera)
            world.Ready(Run.Current.Scenes.Root, camera, camera.Position, surface.Size);
    }
}
