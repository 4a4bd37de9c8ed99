/*
 * Builds the meshes of a giant animal's lair: a nest with three eggs, a rib, a skull and a
 * separate light for the skull's eye. Each mesh is a static property, sculpted by a callback that
 * adds its shapes to a builder. Scopes opened on the builder move and turn whatever is added until
 * they are disposed. Skull and SkullEye share the frame of the upper jaw, so their coordinates
 * must be changed together.
 */
namespace Orvane.Content;

/// <summary>The nest and the bones of the giant that died round it.</summary>
internal static class LairProps
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this stays above Rib and Skull, whose
    /// callbacks read it.
    /// </summary>
    private static readonly Paint Ivory = ScenicShapes.Rising(Color.Hex(0xC9B8B0), Color.Hex(0xFFF6E0), 0, 2.5f);

    /// <summary>Wide and low, because the rare animal and the character walk over it.</summary>
    public static Mesh Nest { get; } = MeshBuilder.Sculpt(mesh =>
    {
        const int twigs = 54;
        var straw = Color.Hex(0xF0C868);
        mesh.Lathe(default, [(3.7f, 0), (3.3f, 0.22f), (2.8f, 0.03f)], 0x8F5E38, 18);
        mesh.Dot(Vector3.UnitY * Levels.Shallows, 3, straw, 18);
        for (var twig = 0; twig < twigs; twig++)
        {
            // Each twig bends across 5 of the 54 steps round the rim, about 33 degrees, and so
            // overlaps its neighbours. The number after the twig selects a separate variation, so
            // length, colour and turn do not change in step.
            var (start, end) = (2.8f + Mottle.At(twig, 1) * 0.9f, 2.9f + Mottle.At(twig, 2) * 1);
            mesh.Bough(
                [
                    (MeshBuilder.Around(twig, twigs) * start).Raised(0.1f),
                    (MeshBuilder.Around(twig + 2.5f, twigs) * 3.3f).Raised(0.22f + twig % 3 * 0.05f),
                    (MeshBuilder.Around(twig + 5, twigs) * end).Raised(0.15f),
                ],
                0.1f,
                0.05f,
                Color.Lerp(Color.Hex(0x9A6238), straw, Mottle.At(twig, 3)),
                4);
            // 7 and 54 have no common factor, so the 54 wisps land on 54 different angles although
            // neighbours in the loop lie far apart.
            var wisp = (MeshBuilder.Around(twig * 7, twigs) * (0.4f + Mottle.At(twig, 4) * 2.1f)).Raised(Levels.Deeps);
            using (mesh.At(wisp, new(0, Mottle.At(twig, 5) * 180, 0)))
                mesh.Face(
                    [new(-0.04f, 0, 0), new(0, 0, 0.45f), new(0.04f, 0, 0), new(0, 0, -0.45f)],
                    Vector3.UnitY,
                    straw.Darker(0.18f));
        }

        for (var egg = -1; egg <= 1; egg++)
        {
            // The eggs sit 22.5 degrees apart at radius 2.4, which is about 0.94 between centres
            // against a greatest width of 0.84. A smaller radius or step would push them into each
            // other. The scope ends with each pass, so the tilts of -14, 0 and 14 do not add up.
            using var place = mesh.At(MeshBuilder.Around(egg + 1.2f, 16) * 2.4f, new(0, 0, egg * 14));
            var shell = ScenicShapes.Rising(Color.Hex(egg == 0 ? 0xFF9CD0 : 0x7FE0E0), Color.Hex(0xFFFBEE), 0.1f, 0.8f);
            mesh.Lathe(default, [(0.1f, 0), (0.36f, 0.15f), (0.42f, 0.42f), (0.3f, 0.78f), (0.14f, 0.95f), (0, 0.99f)], shell, 9);
        }
    });

    /// <summary>A rib that curls up toward -X.</summary>
    public static Mesh Rib { get; } = MeshBuilder.Sculpt(mesh => mesh.Bough(
        [default, new(0.5f, 1.3f, 0), new(0.55f, 2.7f, 0), new(0.1f, 4, 0), new(-0.7f, 5, 0), new(-1.7f, 5.6f, 0)],
        0.5f,
        0.06f,
        Ivory,
        7));

    /// <summary>A hunter's skull with its jaws agape, facing -X so that the camera sees it in profile.</summary>
    public static Mesh Skull { get; } = MeshBuilder.Sculpt(mesh =>
    {
        const int hollow = 0x2A2458;
        mesh.Box(new(-0.6f, 0.35f, 0), new(6.2f, 0.7f, 2), Ivory, 0.3f);
        mesh.Box(new(2.1f, 0.9f, 0), new(1.7f, 1.8f, 2.3f), Ivory, 0.5f);
        Teeth(mesh, 0.6f, 0.7f, 0.72f);

        // The lower jaw is finished before this scope opens. Everything after it, down to the end
        // of the callback, is placed in the tilted frame.
        using var upperJaw = UpperJaw(mesh);
        mesh.Box(new(1.3f, 1.15f, 0), new(3.2f, 2.5f, 2.8f), 0xFFF6E0, 0.8f);
        mesh.Box(new(-1.6f, 0.75f, 0), new(4.8f, 1.6f, 2.3f), 0xFFF6E0, 0.55f);
        mesh.Ball(new(1, 1.4f, -1.2f), new Vector3(0.68f, 0.62f, 0.32f), hollow);
        mesh.Ball(new(-1.1f, 0.85f, -1.02f), new Vector3(0.75f, 0.34f, 0.22f), hollow);
        mesh.Ball(new(-3.1f, 1.05f, -1), new Vector3(0.32f, 0.2f, 0.22f), hollow, 8);
        mesh.Bough([new(0.05f, 1.7f, -1.2f), new(0.9f, 2.1f, -1.25f), new(1.9f, 2.5f, -1)], 0.3f, 0.08f, 0xEFE0C8, 6);
        Teeth(mesh, 0.2f, -1.1f, 0.9f);
    });

    /// <summary>The light in the eye of <see cref="Skull"/>.</summary>
    public static Mesh SkullEye { get; } = MeshBuilder.Sculpt(mesh =>
    {
        using (UpperJaw(mesh))
            mesh.Ball(new(0.9f, 1.45f, -1.42f), 0.22f, 0x6FF8FF, 8);
    });

    /// <summary>
    /// The turn about Z lifts the -X end, which opens the mouth at the front.
    /// </summary>
    private static MeshBuilder.Scope UpperJaw(MeshBuilder mesh) => mesh.At(new(0, 2, 0), new(0, 0, -14));

    private static void Teeth(MeshBuilder mesh, float gum, float length, float halfWidth)
    {
        for (var tooth = 0; tooth < 12; tooth++)
        {
            // Whole-number division makes pairs: teeth 0 and 1 share x = -3.35 on opposite sides,
            // and teeth 10 and 11 share x = 0.15. Length shrinks from the full value at the front
            // to 0.6 of it at the back, and a negative length points the teeth down.
            var root = new Vector3(-3.35f + tooth / 2 * 0.7f, gum, tooth % 2 == 0 ? -halfWidth : halfWidth);
            mesh.Bough([root, root + new Vector3(0.08f, length * (1 - tooth / 2 * 0.08f), 0)], 0.26f, 0, 0xFFFFFF);
        }
    }
}
