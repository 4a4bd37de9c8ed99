namespace Orvane.Content;

/// <summary>The nest and the bones of the giant that died round it.</summary>
internal static class LairProps
{
    private static readonly Paint Ivory = ScenicShapes.Rising(Color.Hex(0xC9B8B0), Color.Hex(0xFFF6E0), 0, 2.5f);

    /// <summary>Wide and low, because the rare animal and the character walk over it.</summary>
    public static Mesh Nest { get; } = MeshBuilder.Sculpt(mesh =>
    {
        const int twigs = 54;
        var straw = Color.Hex(0xF0C868);
        mesh.Lathe(default, [(3.7f, 0), (3.3f, 0.22f), (2.8f, 0.03f)], 0x8F5E38, 18);
        mesh.Spot(Vector3.UnitY * Levels.Shallows, 3, straw, 18);
        for (var twig = 0; twig < twigs; twig++)
        {
            var (start, end) = (2.8f + Mottle.At(twig, 1) * 0.9f, 2.9f + Mottle.At(twig, 2) * 1);
            mesh.Bough(
                [
                    (MeshBuilder.Around(twig, twigs) * start).Raised(0.1f), (MeshBuilder.Around(twig + 2.5f, twigs) * 3.3f).Raised(0.22f + twig % 3 * 0.05f),
                    (MeshBuilder.Around(twig + 5, twigs) * end).Raised(0.15f),
                ],
                0.1f,
                0.05f,
                Color.Lerp(Color.Hex(0x9A6238), straw, Mottle.At(twig, 3)),
                4);
            var wisp = (MeshBuilder.Around(twig * 7, twigs) * (0.4f + Mottle.At(twig, 4) * 2.1f)).Raised(Levels.Deeps);
            using (mesh.At(wisp, new(0, twig * 47, 0)))
                mesh.Face([new(-0.04f, 0, 0), new(0, 0, 0.45f), new(0.04f, 0, 0), new(0, 0, -0.45f)], Vector3.UnitY, straw.Darker(0.18f));
        }

        for (var egg = -1; egg <= 1; egg++)
        {
            using var place = mesh.At(MeshBuilder.Around(egg + 1.2f, 16) * 2.4f, new(0, 0, egg * 14));
            var shell = ScenicShapes.Rising(Color.Hex(egg == 0 ? 0xFF9CD0 : 0x7FE0E0), Color.Hex(0xFFFBEE), 0.1f, 0.8f);
            mesh.Lathe(default, [(0.1f, 0), (0.36f, 0.15f), (0.42f, 0.42f), (0.3f, 0.78f), (0.14f, 0.95f), (0, 0.99f)], shell, 9);
        }
    });

    /// <summary>A rib that curls up toward -X, but not so far as to hang over the arena.</summary>
    public static Mesh Rib { get; } = MeshBuilder.Sculpt(mesh => mesh.Bough(
        [default, new(0.5f, 1.3f, 0), new(0.55f, 2.7f, 0), new(0.1f, 4, 0), new(-0.7f, 5, 0), new(-1.7f, 5.6f, 0)], 0.6f, 0.06f, Ivory, 7));

    /// <summary>A horned skull that stares south.</summary>
    public static Mesh Skull { get; } = MeshBuilder.Sculpt(mesh =>
    {
        mesh.Ball(new(0, 2, 1), new Vector3(2.7f, 2.3f, 2.5f), Ivory, 12);
        mesh.Box(new(0, 1.55f, -1.9f), new(3, 1.5f, 3.8f), Ivory, 0.6f);
        mesh.Mirrored(_ =>
        {
            mesh.Ball(new(1.3f, 3, -0.55f), new Vector3(0.85f, 0.85f, 0.6f), 0x2A2458, 9);
            mesh.Ball(new(0.55f, 2.22f, -3.1f), new Vector3(0.24f, 0.14f, 0.36f), 0x2A2458, 6);
            mesh.Bough([new(1.8f, 3.2f, 1), new(3, 4, 0.8f), new(3.5f, 5.2f, 0.2f)], 0.6f, 0.03f, Ivory, 7);
            mesh.Rod(new(0.45f, 1, -3.5f), new(0.45f, 0, -3.7f), 0.3f, 0.03f, 0xFFFBEE, 6);
            for (var tooth = 0; tooth < 4; tooth++)
                mesh.Rod(new(1.2f, 1, -3.3f + tooth * 0.75f), new(1.45f, 0, -3.4f + tooth * 0.75f), 0.32f, 0.03f, 0xFFFBEE, 6);
        });
    });

    public static Mesh SkullEyes { get; } =
        MeshBuilder.Sculpt(mesh => mesh.Mirrored(_ => mesh.Ball(new(1.3f, 3.2f, -1), 0.3f, 0x6FF8FF, 8)));
}
