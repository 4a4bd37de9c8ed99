namespace Orvane.Desktop;

/// <summary>Draws the current run: the camera's view of the world, and the screen canvases over it.</summary>
public sealed class Renderer
{
    private readonly Gpu gpu;
    private readonly SpriteStore sprites;
    private readonly MeshPainter meshes;
    private readonly WorldPass world;
    private readonly ScreenPass screen;

    public Renderer(Gpu gpu, Quality quality)
    {
        this.gpu = gpu;
        var batch = new FlatBatch(gpu);
        var atlas = new Atlas(gpu, batch.Flush);
        sprites = new SpriteStore(gpu, atlas);
        meshes = new MeshPainter(gpu, sprites, quality);
        var graphics = new GraphicPainter(new ImagePainter(batch, sprites), new LabelPainter(batch, atlas));
        world = new WorldPass(gpu, quality, meshes, batch, sprites, graphics);
        screen = new ScreenPass(gpu, batch, graphics, new ModelViewPainter(gpu, meshes, batch));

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

    public void Draw(Surface surface)
    {
        gpu.BeginFrame();
        sprites.Sweep();
        meshes.Sweep();
        if (Run.Current.Display.Camera is { } camera)
            world.Draw(camera, surface);
        else
            surface.Clear(gpu.Gl, Color.Black);
        screen.Draw(surface);
    }
}
