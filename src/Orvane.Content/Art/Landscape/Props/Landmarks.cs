/*
 * Builds the big set pieces as static properties, whose initializers run together, so the first
 * use of one builds them all. Blocks are placed by the centre of their base, so parts are stacked
 * by adding up the heights beneath them. South is -Z, where the doors, stairs and sails are. A
 * frame opened with mesh.At applies to whatever is drawn until it is disposed. Colours are fixed
 * here and don't follow a stage's biome.
 */
namespace Orvane.Content;

/// <summary>The one large sight by which each stage is remembered. All face south and are about six units wide.</summary>
internal static class Landmarks
{
    public static Mesh Windmill { get; } = MeshBuilder.Sculpt(mesh =>
    {
        var (plaster, roof) = (Color.Hex(0xFFF3DC), Color.Hex(0xE8513F));
        mesh.Crag(
            [(1.6f, 0, Color.Hex(0xB8B2AC)), (1.5f, 0.6f, plaster), (1.05f, 3.4f, roof), (1.4f, 3.4f, roof), (0, 4.9f, roof)],
            8,
            0);
        mesh.Block(new(0, 0, -1.35f), new(0.8f, 1.3f, 0.4f), Color.Hex(0x96603A));
        mesh.Ball(new(0, 3.2f, -1.5f), 0.26f, 0x96603A, 6);
        for (var sail = 0; sail < 4; sail++)
        {
            // The sails turn about the same point as the hub ball above, so the two positions must
            // change together. The cloth sits to one side of its spar, from 0.05 to 0.67, which
            // gives the wheel its pinwheel look.
            using var turn = mesh.At(new(0, 3.2f, -1.5f), new(12, 0, 35 + sail * 90));
            mesh.Block(default, new(0.13f, 2.4f, 0.13f), Color.Hex(0x96603A));
            mesh.Block(new(0.36f, 0.6f, 0), new(0.62f, 1.75f, 0.07f), Color.White);
        }
    });

    public static Mesh Pyramid { get; } = MeshBuilder.Sculpt(mesh =>
    {
        Steps(mesh, 7, 0.48f, 0.68f, Color.Hex(0xF2BE62));
        // The cap rests on the top step: 7 steps of 0.48 make 3.36. A change to the count or the
        // rise must be carried over to this height.
        using (mesh.At(Vector3.UnitY * 3.36f))
            mesh.Crag([(0.6f, 0, Color.Hex(0xFFD83A)), (0, 0.7f, Color.White)], 4, 0);
        mesh.Block(new(0, 0, -2.2f), new(1.3f, 1.3f, 1), Color.Hex(0x2BB5B8));
        // Reaches to z = -2.75, just in front of the frame's -2.7, so the dark opening shows
        // instead of being buried in it.
        mesh.Block(new(0, 0, -2.3f), new(0.7f, 1, 0.9f), Color.Hex(0x5A3A2A));
    });

    public static Mesh Temple { get; } = MeshBuilder.Sculpt(mesh =>
    {
        Steps(mesh, 4, 0.6f, 0.9f, Color.Hex(0xA3B596));
        // Each stair is a block standing on the ground, from 0.32 up to 2.42 tall. The extra 0.02
        // keeps every second tread from lying in the same plane as a terrace, as those top out at
        // multiples of 0.6.
        for (var stair = 0; stair < 8; stair++)
            mesh.Block(new(0, 0, -2.7f + stair * 0.23f), new(1.2f, 0.3f * (stair + 1) + 0.02f, 0.3f), Color.Hex(0xD2D9B8));
        mesh.Block(new(0, 2.4f, 0), new(1.6f, 1.1f, 1.4f), Color.Hex(0xA3B596));
        mesh.Block(new(0, 2.4f, -0.5f), new(0.7f, 0.85f, 0.5f), Color.Hex(0x2F4638));
        mesh.Block(new(0, 3.5f, 0), new(2, 0.35f, 1.8f), Color.Hex(0xF5C33B));
    });

    public static Mesh Igloo { get; } = MeshBuilder.Sculpt(mesh =>
    {
        var (snow, ice) = (Color.White, Color.Hex(0xC4E6FA));
        mesh.Crag([(2, 0, ice), (1.92f, 0.6f, snow), (1.62f, 1.2f, ice), (1.1f, 1.7f, snow), (0.45f, 2, ice)], 11, 0);
        mesh.Hoop(new(0, 0, -2), 0.7f, 0.95f, 0.3f, snow);
        mesh.Ball(new(0, 0.2f, -1.75f), new Vector3(0.6f, 0.7f, 0.4f), 0x35507A, 8);
        // This frame lasts to the end of the lambda, so parts of the igloo itself must be drawn
        // before it.
        using var snowman = mesh.At(new(2.3f, 0, -1.6f));
        mesh.Ball(new(0, 0.45f, 0), 0.6f, snow, 8);
        mesh.Ball(new(0, 1.25f, 0), 0.42f, snow, 8);
        mesh.Lathe(default, [(0.46f, 0.86f), (0.4f, 1.04f)], 0xE8433F, 8);
        mesh.Lathe(default, [(0.45f, 1.55f), (0.26f, 1.6f), (0.26f, 1.95f), (0, 1.96f)], 0x39405E, 8);
        mesh.Rod(new(0, 1.3f, -0.35f), new(0, 1.28f, -0.8f), 0.09f, 0, 0xFF8A24, 5);
    });

    public static Mesh StiltHut { get; } = MeshBuilder.Sculpt(mesh =>
    {
        var (wood, thatch) = (Color.Hex(0x9A7250), Color.Hex(0xD9B85C));
        // The half step puts the legs on the diagonals, about 1.41 out along X and Z. They end at
        // 1.7, half a unit above the deck, and stand clear of the hut's walls.
        for (var leg = 0; leg < 4; leg++)
            mesh.Block(MeshBuilder.Around(leg + 0.5f, 4) * 2, new(0.28f, 1.7f, 0.28f), wood.Darker(0.25f));
        mesh.Block(new(0, 1, 0), new(3.4f, 0.2f, 3.4f), wood.Lighter(0.15f));
        mesh.Block(new(0, 1.2f, 0.3f), new(2.3f, 1.7f, 2.1f), wood);
        mesh.Block(new(0, 1.2f, -0.7f), new(0.7f, 1.15f, 0.2f), Color.Hex(0xFFD65C));
        for (var rung = 0; rung < 3; rung++)
            mesh.Block(new(0, 0.2f + rung * 0.28f, -2.5f + rung * 0.3f), new(1, 0.1f, 0.32f), wood.Lighter(0.15f));
        using (mesh.At(new(0, 2.8f, 0.4f)))
            mesh.Crag([(2.1f, 0, thatch.Darker(0.12f)), (1.3f, 0.6f, thatch), (0.1f, 1.7f, thatch)], 8, 0.08f);
    });

    public static Mesh RockArch { get; } = MeshBuilder.Sculpt(mesh =>
    {
        for (var stone = 0; stone < 9; stone++)
        {
            // Stone 0 is the right foot, stone 4 the crown at 3.2 and stone 8 the left foot. The
            // turn of 22.5 degrees is 180 / 8, so each stone lies along the curve; the 8 and the
            // 22.5 both depend on there being nine stones.
            var (up, along) = MathF.SinCos(MathF.PI * stone / 8);
            var (color, girth) = (Color.Hex(stone % 2 == 0 ? 0xD2603A : 0xF2A56B), 1.05f - up * 0.4f);
            using (mesh.At(new(along * 2.1f, up * 3.2f, 0), new(0, 0, stone * 22.5f)))
                mesh.Crag([(0, -0.7f, color), (girth, -0.65f, color), (girth, 0.65f, color), (0, 0.7f, color)], 6, 0.18f, stone);
        }
    });

    public static Mesh Vent { get; } = MeshBuilder.Sculpt(mesh =>
    {
        var (rock, lava, heart) = (Color.Hex(0x5C4560), Color.Hex(0xFF7A1E), Color.Hex(0xFFE04A));
        // The last ring drops back from 3 to 2.8 inside the rim, which hollows out the crater.
        mesh.Crag(
            [(3, 0, rock), (1.9f, 1.2f, rock.Lighter(0.1f)), (1.25f, 2.6f, lava), (1, 3, lava), (0.8f, 2.8f, heart)], 9, 0.1f);
        for (var flow = -1; flow <= 1; flow++)
        {
            using (mesh.At(default, new(0, flow * 55, 0)))
                mesh.Bough(
                    [new(0, 2.8f, -1.05f), new(0.15f, 1.25f, -1.85f), new(-0.1f, 0.5f - flow * 0.4f, -2.45f)],
                    0.32f,
                    0.08f,
                    lava);
        }
    });

    private static void Steps(MeshBuilder mesh, int count, float rise, float inset, Color stone)
    {
        // Each step is narrower by the inset, so the count must keep 5 - inset * step above zero.
        // The pyramid's seventh step is still 0.92 wide, the temple's fourth 2.3.
        for (var step = 0; step < count; step++)
            mesh.Block(
                Vector3.UnitY * rise * step, new(5 - inset * step, rise, 5 - inset * step), stone.Lighter(step % 2 * 0.15f));
    }
}
