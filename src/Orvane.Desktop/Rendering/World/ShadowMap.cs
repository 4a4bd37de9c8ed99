using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>The depth of the scene as the sun sees it, fitted around the ground that the camera sees.</summary>
internal sealed class ShadowMap
{
    public const int TextureUnit = 1;

    private const float FarthestShadow = 55;
    private const float TallestReceiver = 4;
    private const float HalfDepth = 80;
    private const float SizeStep = 4;

    private readonly GL gl;
    private readonly Surface surface;

    /// <summary>The depths of the meshes that keep still, kept from frame to frame while they and the map do.</summary>
    private readonly Surface still;

    private readonly List<(Geometry Geometry, Matrix4x4 World)> stillCasters = [];
    private readonly List<(Geometry Geometry, Matrix4x4 World)> drawnStill = [];
    private Matrix4x4 drawnStillFrom;

    public ShadowMap(GL gl, int size)
    {
        (this.gl, surface, still) = (gl, new(gl.GenFramebuffer(), size, size), new(gl.GenFramebuffer(), size, size));
        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        var depths = Texture.Depths(gl, size);
        gl.ActiveTexture(GLEnum.Texture0);
        surface.Bind(gl);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depths.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);

        var stillDepths = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, stillDepths);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent32f, (uint)size, (uint)size);
        still.Bind(gl);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, stillDepths);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>From the world to the sun's clip space.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>From the world to a place in the map and the depth to compare there.</summary>
    public Matrix4x4 Lookup => Projection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>How far off a surface its shadow is looked up, so that it does not shade itself.</summary>
    public float NormalOffset { get; private set; }

    public void Fit(in Viewpoint view, Vector3 sunDirection)
    {
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunDirection, Vector3.UnitZ);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var ray = view.RayThrough(new Vector2((corner & 1) * 2 - 1, (corner & 2) - 1));
            var drop = MathF.Max(view.Eye.Y - (corner < 4 ? 0 : TallestReceiver), 0);
            var distance = MathF.Min(drop / MathF.Max(-ray.Y, 1e-3f), FarthestShadow);
            var point = Vector3.Transform(view.Eye + ray * distance, toSunSpace);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        // The map keeps its size and moves by whole texels, or the shadows' edges would crawl as the camera moves.
        var size = Vector2.Round((max - min).XY() / SizeStep + Vector2.One) * SizeStep;
        var texel = size / surface.Size;
        var middle = (min + max) / 2;
        var center = new Vector3(Vector2.Round(middle.XY() / texel) * texel, middle.Z);
        Projection = toSunSpace * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1 / HalfDepth);
        NormalOffset = texel.Length();
    }

    /// <summary>
    /// Draws the casters' depths. Those of the meshes that keep still are drawn apart and copied in, and only drawn again when
    /// one of them or the map moves: depth is the nearest of all that is drawn, so the order makes no difference to the picture.
    /// </summary>
    public void Draw(MeshPainter painter, ReadOnlySpan<MeshItem> items)
    {
        stillCasters.Clear();
        foreach (ref readonly var item in items)
        {
            if (item is { CastsShadow: true, IsStreamed: false })
                stillCasters.Add((item.Geometry, item.World));
        }

        var hasMoved = !CollectionsMarshal.AsSpan(stillCasters).SequenceEqual(CollectionsMarshal.AsSpan(drawnStill));
        if (hasMoved || Projection != drawnStillFrom)
        {
            // The crowd moves in every frame; the stage's meshes only when the camera goes far enough to move the map.
            DrawCasters(still, painter, items, streamed: false);
            drawnStillFrom = Projection;
            drawnStill.Clear();
            drawnStill.AddRange(stillCasters);
        }

        gl.DepthMask(true);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, surface.Framebuffer);
        gl.BlitFramebuffer(
            0, 0, still.Width, still.Height, 0, 0, surface.Width, surface.Height,
            ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        DrawCasters(surface, painter, items, streamed: true);
    }

    /// <summary>Draws the still casters afresh, or the streamed ones over the still ones' depths.</summary>
    private void DrawCasters(Surface target, MeshPainter painter, ReadOnlySpan<MeshItem> items, bool streamed)
    {
        if (streamed)
            target.Bind(gl);
        else
            target.Clear(gl, Color.Clear);
        // An empty border leaves all that lies beyond the map in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, (uint)target.Width - 2, (uint)target.Height - 2);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);
        painter.Draw(items, MeshPass.Shadow, streamed);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }
}
