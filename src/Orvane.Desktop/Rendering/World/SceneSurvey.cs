using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>Walks a branch of the scene and lists what a viewpoint needs drawn, in the order to draw it.</summary>
internal sealed class SceneSurvey
{
    // Anything lower is ground, and has nothing to shade.
    private const float LowestCaster = 0.12f;

    // How far limbs may swing beyond a model's rest pose, as a share of its size.
    private const float PoseMargin = 0.4f;

    // How far a canvas's children, or an effect's particles, may lie from it and still be drawn.
    private const float StrayMargin = 5;

    // A model that stands fewer pixels tall than this is drawn with its coarse version, if it has one. Its fewer sides show only
    // in the outlines of its round parts, which go with its height: a long tail or a raised arm adds nothing to them.
    private const float CoarseBelowPixels = 80;

    private const int GroundGroup = -1;
    private const int FixedGroup = 16;
    private const int ShownThroughGroup = 17;
    private const int TransparentGroup = 18;

    private readonly List<MeshItem> meshes = [];
    private readonly HashSet<Mesh> unmodelled = [];
    private Viewpoint view;
    private Vector3 shadowPerHeight;

    public Span<MeshItem> Meshes => CollectionsMarshal.AsSpan(meshes);

    /// <summary>How many of the first meshes are ground: few triangles that cover many pixels.</summary>
    public int GroundCount { get; private set; }

    /// <summary>
    /// Where the solids that show through others begin. They come after all other solids, so that what covers them is known when
    /// they are drawn; only see-through meshes follow them.
    /// </summary>
    public int ShownThroughStart { get; private set; }

    public List<Canvas> Canvases { get; } = [];

    public List<SightCone> Cones { get; } = [];

    public List<ParticleEffect> Effects { get; } = [];

    public void Take(Node root, in Viewpoint viewpoint, Lighting lighting)
    {
        view = viewpoint;
        shadowPerHeight = lighting.SunDirection / MathF.Max(-lighting.SunDirection.Y, 0.1f);
        Walk(root);
        while (unmodelled.Count > 0)
        {
            // A new stage brings hundreds of meshes at once, and none can be culled before it has a shape. Each coarse version is
            // made with its mesh, since it would otherwise be made on whichever later frame first shows the mesh small.
            Parallel.ForEach(unmodelled, static mesh =>
            {
                _ = mesh.Geometry;
                _ = mesh.Coarse?.Geometry;
            });
            Walk(root);
        }

        Meshes.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        ShownThroughStart = meshes.Count;
        while (ShownThroughStart > 0 && meshes[ShownThroughStart - 1].Order.Group >= ShownThroughGroup)
            ShownThroughStart--;
    }

    private void Walk(Node root)
    {
        GroundCount = 0;
        meshes.Clear();
        unmodelled.Clear();
        Canvases.Clear();
        Cones.Clear();
        Effects.Clear();
        Visit(root, root.FindAbove<ClipPlayer>(), null, null);
    }

    private void Visit(Node node, ClipPlayer? player, Outline? outline, ShowThrough? showThrough)
    {
        var components = node.Components;
        var firstMesh = meshes.Count;
        for (int i = 0, count = components.Count; i < count; i++)
        {
            switch (components[i])
            {
                case MeshRenderer { Enabled: true, Mesh: { IsModelled: false } mesh }:
                    unmodelled.Add(mesh);
                    break;
                case MeshRenderer { Enabled: true } renderer:
                    Consider(renderer);
                    break;
                case ClipPlayer own:
                    player = own;
                    break;
                case Outline own:
                    outline = own.Enabled ? own : null;
                    break;
                case ShowThrough { Enabled: true } own:
                    showThrough = own;
                    break;
                case Canvas { IsInWorld: false } when node.Parent is not Widget:
                    return;
                case Canvas { IsInWorld: true, Enabled: true } canvas when Sees(node, ReachOf((Widget)node)) && canvas.IsShown:
                    Canvases.Add(canvas);
                    break;
                case SightCone { Enabled: true } cone when Sees(cone.Sensor.Node, cone.Sensor.Radius):
                    Cones.Add(cone);
                    break;
                case ParticleEffect { Enabled: true, StartTime: > double.NegativeInfinity } effect when Sees(node, StrayMargin):
                    Effects.Add(effect);
                    break;
            }
        }

        foreach (ref var item in Meshes[firstMesh..])
        {
            (item.Player, item.Outline) = (player, outline);
            item.Order.Group += outline is not null && item.Order.Group is > GroundGroup and < FixedGroup ? 1 : 0;
            if (showThrough is not null && item.IsSeen && item.Order.Group is > GroundGroup and < TransparentGroup)
                (item.ShowThrough, item.Order.Group) = (showThrough, ShownThroughGroup);
        }

        var children = node.Children;
        for (int i = 0, count = children.Count; i < count; i++)
        {
            if (children[i] is { IsActive: true, IsDrawn: true } child)
                Visit(child, player, outline, showThrough);
        }
    }

    private static float ReachOf(Widget widget) => (widget.Rect.Size * widget.Scale.XY()).Length() + StrayMargin;

    private bool Sees(Node node, float reach) => view.Sees(Box.Around(node.Position, reach));

    private void Consider(MeshRenderer renderer)
    {
        var (geometry, material, scale) = (renderer.Mesh.Geometry, renderer.Material, renderer.Node.Scale);
        if (geometry.Indices.Length == 0 || MathF.Abs(scale.X * scale.Y * scale.Z) < 1e-12f)
            return;
        var world = renderer.Node.WorldMatrix;
        var box = new Box(geometry.Min, geometry.Max).Transformed(world);
        var upright = new Vector3(world.M21, world.M22, world.M23).Length() * (geometry.Max.Y - geometry.Min.Y);
        var height = view.PixelsPerUnitAt(box.Center) * upright;
        if (renderer.Mesh.Skeleton is not null)
            box = box.Grow(box.HalfSize.Length() * PoseMargin);

        var item = new MeshItem { Renderer = renderer, Mesh = renderer.Mesh, World = world, IsSeen = view.Sees(box) };
        item.CastsShadow = material is { CastsShadow: true, IsTransparent: false }
            && box.Max.Y > LowestCaster
            && (item.IsSeen || view.Sees(box.Swept(shadowPerHeight * box.Max.Y)));
        if (!item.IsSeen && !item.CastsShadow)
            return;
        if (renderer.Mesh.Coarse is { } coarse && height < CoarseBelowPixels)
        {
            item.Mesh = coarse;
            if (!coarse.IsModelled)
            {
                unmodelled.Add(coarse);
                return;
            }
        }

        item.Order = OrderOf(item, box);
        GroundCount += item.Order.Group == GroundGroup ? 1 : 0;
        meshes.Add(item);
    }

    // The ground goes from the top down and solids from near to far, so that little is shaded only to be covered; what is
    // see-through goes last, from far to near. Streamed meshes that are drawn alike lie together, to share a draw call.
    private (int, float) OrderOf(in MeshItem item, in Box box)
    {
        var distance = Vector3.Distance(box.Center, view.Eye);
        if (item.Material.IsTransparent)
            return (TransparentGroup, -distance);
        if (box.Max.Y <= LowestCaster || item.Material.Pattern is not null)
            return (GroundGroup, -box.Max.Y);
        if (!item.IsStreamed)
            return (FixedGroup, distance);
        var finish = item.Material.IsUnlit ? 8 : 0;
        return (finish + (!item.IsSeen ? 0 : item.CastsShadow ? 2 : 4), distance);
    }
}
