/*
 * Draws the reception desk, two sets of gear that stand on it, and the book stand, each sculpted
 * into a mesh of its own by the fields of Furniture. The gear shares the desk's origin, so both
 * sides rely on DeskTop to meet. TrainingGear and CatchingGear begin with Worktop, which draws
 * what they have in common and returns an open scope; they hold it to their end, and so measure
 * heights from the worktop.
 */
using static Orvane.Content.PropColors;

namespace Orvane.Content;

// The desks where menus open. The middle of each desk stays clear, so that the clerk behind it shows.
public static partial class Furniture
{
    /// <summary>
    /// The upper face of the desk's slab, which is centred 0.08 lower and 0.16 thick. The plinth,
    /// front panels and corner posts have heights of their own and do not follow a change here.
    /// </summary>
    private const float DeskTop = 0.76f;

    private static void Desk(MeshBuilder b)
    {
        b.Box(new(0, 0.07f, 0), new(2.86f, 0.14f, 1.06f), 0x9C9C9C);
        b.Box(new(0, 0.38f, 0), new(2.7f, 0.56f, 0.9f), 0xB8B8B8);
        for (var i = 0; i < 8; i++)
        {
            b.Box(
                new(Joinery.Spaced(i, 8, 2.4f), 0.38f, -0.46f), new(0.26f, 0.52f, 0.1f), i % 2 == 0 ? 0xFFFFFF : 0xE4E4E4, 0.04f);
        }

        b.Mirrored(_ => b.Rod(new(1.32f, 0.1f, -0.42f), new(1.32f, 0.66f, -0.42f), 0.14f, 0.14f, 0xF4F4F4));
        b.Box(new(0, DeskTop - 0.08f, 0), new(3, 0.16f, 1.2f), Color.White, 0.08f);
    }

    private static void TrainingGear(MeshBuilder b)
    {
        using var top = Worktop(b, Color.Hex(Azure));
        // The larger plates have a radius of 0.23, so this height rests them on the worktop.
        b.Fit(Dumbbell, new(-0.9f, 0.23f, -0.12f), 1, new(0, 22, 0));
        b.Fit(b => Sundries.Boot(b, Color.Hex(Cherry)), new(0.85f, 0, -0.2f), 0.58f, new(0, 25, 0));
        b.Fit(b => Sundries.Boot(b, Color.Hex(Cherry)), new(1.02f, 0, 0.18f), 0.58f, new(0, 10, 0));
        using (b.At(new(-1.15f, 0, 0.36f)))
        {
            b.Lathe(default, [(0.15f, 0), (0.04f, 0.1f), (0.04f, 0.3f), (0.18f, 0.42f), (0.22f, 0.68f)], Gold, 8);
            b.Splash(new(0, 0.68f, 0), 0.22f, 0.22f, Brass, 8);
            Vector3[] handle = [new(0.2f, 0.62f, 0), new(0.35f, 0.6f, 0), new(0.3f, 0.45f, 0), new(0.14f, 0.4f, 0)];
            // The cup's scope is still open, so the handle is mirrored about the cup's own axis
            // and not the middle of the desk.
            b.Mirrored(_ => b.Piping(handle, 0.03f, Gold, 4));
        }
    }

    private static void Dumbbell(MeshBuilder b) => b.Mirrored(_ =>
    {
        b.Rod(default, new(0.45f, 0, 0), 0.05f, 0.05f, Steel, 6);
        b.Rod(new(0.17f, 0, 0), new(0.29f, 0, 0), 0.23f, 0.23f, Iron, 10);
        b.Rod(new(0.29f, 0, 0), new(0.39f, 0, 0), 0.17f, 0.17f, Azure, 10);
    });

    private static void CatchingGear(MeshBuilder b)
    {
        using var top = Worktop(b, Color.Hex(Tangerine));
        using (b.At(new(-0.95f, 0, -0.08f)))
        {
            b.Lathe(default, [(0.4f, 0), (0.38f, 0.05f), (0.3f, 0.06f), (0.28f, 0.2f), (0.17f, 0.34f), (0, 0.38f)], Gold, 12);
            b.Piping([new(0, 0.1f, -0.3f), new(0, 0.31f, -0.2f), new(0, 0.38f, 0), new(0, 0.31f, 0.2f)], 0.05f, Tangerine);
        }

        // The coils are 0.08 apart and 0.11 thick, so they sink into each other and leave no gap.
        // The small shift in X keeps the stack from looking machined.
        for (var coil = 0; coil < 3; coil++)
        {
            b.Hoop(
                new(0.85f + coil * 0.015f, 0.05f + coil * 0.08f, -0.14f), 0.23f, 0.055f, Weathered(Color.Hex(Oak), coil + 2), 10);
        }

        b.Fit(Sundries.Net, new(1.1f, -0.25f, 0.25f), 0.9f, new(14, 0, -10));
    }

    /// <summary>Hangs a badge on the desk's front, lays a clipboard on it, and moves the builder up to its top.</summary>
    private static MeshBuilder.Scope Worktop(MeshBuilder b, Color badge)
    {
        b.Fit(b => Emblems.Badge(b, badge), new(0, 0.4f, -0.62f), 0.66f, new(10, 0, 0));
        b.Box(new(0, DeskTop, 0), new(2.7f, 0.03f, 0.92f), Ivory, 0.015f);
        // This scope must close before the one returned below is opened, or the gear would take on
        // the clipboard's turn of -10 degrees.
        using (b.At(new(0, DeskTop + 0.03f, -0.05f), new(0, -10, 0)))
        {
            b.Batten(default, new(0.48f, 0.03f, 0.6f), badge);
            // The board's upper face is at 0.015, the paper at 0.02 and the writing at 0.025, so
            // no two surfaces share a plane.
            b.Inlay(new(0, 0.02f, -0.02f), 0.38f, 0.46f, Color.White);
            for (var line = 0; line < 3; line++)
                b.Inlay(new(0, 0.025f, line * 0.12f - 0.15f), 0.26f, 0.04f, Iron);
        }

        // The mat is 0.03 thick and centred on DeskTop, so its upper face is here, at 0.775. The
        // caller has to dispose the scope; until then all it draws is moved up.
        return b.At(new(0, DeskTop + 0.015f, 0));
    }

    private static void Lectern(MeshBuilder b)
    {
        b.Lathe(default, [(0.6f, 0), (0.58f, 0.12f), (0.24f, 0.22f), (0.16f, 0.5f), (0.26f, 0.8f)], Oak);
        b.Hoop(new(0, 0.13f, 0), 0.55f, 0.05f, Gold);
        // Stays open to the end of the method, so both leaves and the ribbon tilt together, with
        // the southern edge low.
        using var book = b.At(new(0, 0.9f, 0), new(-28, 0, 0));
        b.Mirrored(side =>
        {
            using var leaf = b.At(default, new(0, 0, 7));
            b.Box(new(0.5f, 0, 0), new(1.02f, 0.09f, 1.34f), 0x9A3FD0, 0.04f);
            b.Box(new(0.46f, 0.1f, 0), new(0.9f, 0.16f, 1.18f), Ivory, 0.07f);
            b.Box(new(0.93f, 0, 0.59f), new(0.2f, 0.11f, 0.2f), Gold, 0.03f);
            b.Box(new(0.93f, 0, -0.59f), new(0.2f, 0.11f, 0.2f), Gold, 0.03f);
            using var page = b.At(new(0.46f, 0.187f, 0));
            // The negative side is the mirrored half. Its picture is flipped in X too, so on
            // either page a negative X points towards the spine. Lettering drawn here would read
            // backwards.
            if (side < 0)
                LongNeckPlate(b);
            else
                FieldNotes(b);
        });
        // Reaches Z -0.85, beyond the covers' edge at -0.67, so the ribbon's end hangs out at the
        // front.
        b.Batten(new(0, 0.15f, -0.15f), new(0.08f, 0.03f, 1.4f), Cherry);
    }

    private static void LongNeckPlate(MeshBuilder b)
    {
        b.Splash(new(0.03f, 0, -0.14f), 0.22f, 0.16f, Jade);
        b.Splash(new(-0.21f, 0, 0.32f), 0.12f, 0.08f, Jade);
        b.Face([new(-0.18f, 0, -0.14f), new(0, 0, -0.1f), new(-0.11f, 0, 0.33f), new(-0.2f, 0, 0.33f)], Vector3.UnitY, Jade);
        b.Face([new(0.15f, 0, -0.04f), new(0.37f, 0, 0.02f), new(0.2f, 0, -0.24f)], Vector3.UnitY, Jade);
        b.Inlay(new(-0.08f, 0, -0.32f), 0.1f, 0.2f, Jade);
        b.Inlay(new(0.13f, 0, -0.32f), 0.1f, 0.2f, Jade);
    }

    private static void FieldNotes(MeshBuilder b)
    {
        b.Fit(b => Emblems.Footprint(b, Color.Hex(Tangerine)), new(0, 0, 0.22f), 0.46f);
        for (var line = 0; line < 3; line++)
            b.Inlay(new(0, 0, -0.12f - line * 0.14f), 0.6f, 0.05f, 0xB5A58A);
    }
}
