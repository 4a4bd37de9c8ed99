/*
 * Turns a picture's list of mesh items into draw calls. Prepare comes first: it fills the stream,
 * which writes index ranges back into the items, and gives the shaders the values that hold for
 * the whole picture. Draw then goes over those same items, in the same order, for one pass at a
 * time. It picks them with IsIn, joins streamed neighbours that LookAlike, and has Dress set what
 * differs between draw calls. Meshes that are not streamed are drawn one by one from copies cached
 * by geometry.
 */
namespace Orvane.Desktop;

/// <summary>Draws surveyed meshes, one pass at a time, joining neighbours in the stream into single draw calls.</summary>
internal sealed class MeshPainter(Gpu gpu, SpriteStore sprites, Quality quality)
{
    private const float PatternPixelsPerUnit = 64;
    private const int IdleSeconds = 10;

    private readonly MeshStream stream = new(gpu.Gl, Crew.Shared);
    private readonly ShaderProgram plain = new(gpu.Gl, "Lit", $"SHADOW_TAPS {quality.ShadowTaps}");
    private readonly ShaderProgram patterned = new(gpu.Gl, "Lit", $"SHADOW_TAPS {quality.ShadowTaps}", "PATTERN");
    private readonly ShaderProgram hull = new(gpu.Gl, "Outline");
    private readonly ShaderProgram caster = new(gpu.Gl, "Shadow");
    private readonly ShaderProgram ghost = new(gpu.Gl, "Covered");

    /// <summary>
    /// Keyed by geometry, so renderers that share a shape share one upload, and the model matrix
    /// places each of them.
    /// </summary>
    private readonly GpuCache<Geometry, VertexArray> copies = new(IdleSeconds, geometry =>
    {
        var array = VertexArray.ForMeshes(gpu.Gl);
        array.Upload<Vertex>(geometry.Vertices, geometry.Indices, BufferUsageARB.StaticDraw);
        return array;
    });

    public void Sweep() => copies.Sweep();

    /// <summary>Paints a material's pattern now, rather than on the frame that first shows it.</summary>
    public void ReadyPattern(Material material)
    {
        if (material.Pattern is { } pattern)
            _ = Tiles(pattern, material);
    }

    /// <summary>Readies the meshes of one picture, with its shadows if it has a map for them.</summary>
    public void Prepare(Span<MeshItem> items, in Viewpoint view, Lighting lighting, ShadowMap? shadows)
    {
        // This must come before Draw: it sets the Surface and Shadow ranges that IndicesOf reads
        // for streamed items.
        stream.Fill(items, view.Eye, lighting.SunDirection);
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[plain, patterned])
        {
            shader.Use();
            shader.Set("viewProjection", view.Matrix);
            shader.Set("eye", view.Eye);
            shader.Set("toSun", -lighting.SunDirection);
            shader.Set("sun", lighting.Sun);
            shader.Set("shade", lighting.Shade);
            shader.Set("shadowMap", ShadowMap.TextureUnit);
            // Uniforms stay with their program, so a picture without shadows writes zeros over
            // what an earlier one left.
            shader.Set("toShadowMap", shadows?.Lookup ?? default);
            shader.Set("shadowTexel", 1f / quality.ShadowSize);
            shader.Set("shadowOffset", shadows?.NormalOffset ?? 0);
        }

        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[hull, ghost])
        {
            shader.Use();
            shader.Set("viewProjection", view.Matrix);
            shader.Set("eye", view.Eye);
        }

        caster.Use();
        caster.Set("viewProjection", shadows?.Projection ?? default);
    }

    /// <param name="streamed">Whether to draw only the meshes that go through the stream, or only those that do not.</param>
    public void Draw(ReadOnlySpan<MeshItem> items, MeshPass pass, bool? streamed = null)
    {
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Enable(EnableCap.CullFace);
        // An outline shows the backs of its triangles, which is why the stream keeps those for
        // outlined items.
        gpu.Gl.CullFace(pass == MeshPass.Outline ? TriangleFace.Front : TriangleFace.Back);
        gpu.Gl.DepthMask(pass is not (MeshPass.Transparent or MeshPass.Covered));
        // Only what lies behind the depth already drawn passes now, so whatever may cover these
        // meshes has to be drawn before this pass.
        if (pass == MeshPass.Covered)
            gpu.Gl.DepthFunc(DepthFunction.Greater);
        gpu.Switch(EnableCap.Blend, pass is MeshPass.Transparent or MeshPass.Covered);
        for (var i = 0; i < items.Length;)
        {
            ref readonly var item = ref items[i++];
            if (!IsIn(pass, item) || streamed is { } only && item.IsStreamed != only)
                continue;
            var (first, count) = IndicesOf(item, pass);
            // Ranges of neighbours touch in the stream, so adding counts is enough: runs of 6, 12
            // and 9 indices that begin at 30 become one call for 27 from 30. An item that is out
            // of the pass, not streamed or unlike the first ends the run.
            while (item.IsStreamed && i < items.Length && items[i].IsStreamed
                && IsIn(pass, items[i]) && LookAlike(pass, item, items[i]))
                count += IndicesOf(items[i++], pass).Count;
            Dress(item, pass);
            (item.IsStreamed ? stream.Array : copies[item.Geometry]).Bind();
            gpu.DrawIndexed(first, count);
        }

        // The other passes rely on this depth test without setting it themselves.
        if (pass == MeshPass.Covered)
            gpu.Gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>
    /// ReadyPattern and Dress both ask through here, so the size readied is the size drawn: a tile
    /// size of 2 asks for 128 pixels.
    /// </summary>
    private Texture Tiles(Sprite pattern, Material material) => sprites.Repeating(pattern, material.TileSize * PatternPixelsPerUnit);

    private static (int First, int Count) IndicesOf(in MeshItem item, MeshPass pass) =>
        !item.IsStreamed ? (0, item.Geometry.Indices.Length) : pass == MeshPass.Shadow ? item.Shadow : item.Surface;

    private static bool IsIn(MeshPass pass, in MeshItem item) => pass switch
    {
        MeshPass.Shadow => item.CastsShadow,
        MeshPass.Solid => item.IsSeen && !item.Material.IsTransparent,
        MeshPass.Outline => item.IsSeen && !item.Material.IsTransparent && item.Outline is not null,
        MeshPass.Covered => item.IsSeen && !item.Material.IsTransparent && item.ShowThrough is not null,
        _ => item.IsSeen && item.Material.IsTransparent,
    };

    /// <summary>
    /// The first item dresses its whole run, so whatever Dress takes from an item must be compared
    /// here, unless the stream has already put it into the vertices, as it does with the tint.
    /// </summary>
    private static bool LookAlike(MeshPass pass, in MeshItem a, in MeshItem b) => pass switch
    {
        MeshPass.Shadow => true,
        MeshPass.Outline => (a.Outline!.Color, a.Outline.Width) == (b.Outline!.Color, b.Outline.Width),
        MeshPass.Covered => a.ShowThrough!.Color == b.ShowThrough!.Color,
        _ => (a.Material.Pattern, a.Material.TileSize, a.Material.IsUnlit)
            == (b.Material.Pattern, b.Material.TileSize, b.Material.IsUnlit),
    };

    private void Dress(in MeshItem item, MeshPass pass)
    {
        var material = item.Material;
        var shader = pass switch
        {
            MeshPass.Shadow => caster,
            MeshPass.Outline => hull,
            MeshPass.Covered => ghost,
            _ => material.Pattern is null ? plain : patterned,
        };
        shader.Use();
        // Streamed vertices are already placed and tinted, so the identity, a scale of one and
        // white keep that from being done twice.
        shader.Set("model", item.IsStreamed ? Matrix4x4.Identity : item.World);
        if (shader == caster)
            return;
        // For a mesh stretched to 2 along X this is 1/4 there; the matrix then doubles it to 1/2,
        // the inverse scale that a normal needs.
        shader.Set("normalScale", item.IsStreamed ? Vector3.One : item.NormalScale);
        if (shader == hull)
        {
            shader.Set("color", item.Outline!.Color);
            shader.Set("width", item.Outline.Width);
            return;
        }

        if (shader == ghost)
        {
            shader.Set("color", item.ShowThrough!.Color);
            return;
        }

        shader.Set("tint", item.IsStreamed ? Color.White : material.Tint);
        shader.Set("unlit", material.IsUnlit ? 1f : 0f);
        shader.Set("solid", material.IsTransparent ? 0f : 1f);
        if (material.Pattern is null)
            return;
        shader.Set("tileSize", material.TileSize);
        Tiles(material.Pattern, material).Bind();
    }
}
