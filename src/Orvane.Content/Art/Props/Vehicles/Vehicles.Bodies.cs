/*
 * Sculpts the fixed bodywork of each vehicle for the table in the other part of this class, whose
 * order, not the order here, decides the stage. Assemble lifts a body by its deck height, so Y = 0
 * is the deck and the chassis has negative heights. It also adds the seat, steering wheel, axles
 * and exhaust pipe, and the wheels are a mesh of their own. Mudguards and tracks therefore have to
 * agree with the axle positions and wheel radius in the table. Each method ends with CargoBed,
 * where the load is laid.
 */
using static Orvane.Content.PropColors;

namespace Orvane.Content;

// The bodywork, in stage order. Heights are measured from the deck.
public static partial class Vehicles
{
    private static void SafariCar(MeshBuilder b)
    {
        const int Yellow = 0xFFC93A;
        // Centred at -0.28 and 0.56 high, the hull has its top exactly at deck level.
        b.Box(new(0, -0.28f, 0), new(1.56f, 0.56f, 3.15f), Yellow, 0.14f);
        b.Box(new(0, 0, 1.13f), new(1.3f, 0.34f, 0.92f), Yellow, 0.14f);
        // The stripe is a box 0.02 higher and a little longer than the bonnet, so it shows on top
        // and in front.
        b.Box(new(0, 0.02f, 1.14f), new(0.5f, 0.34f, 0.94f), Jade, 0.12f);
        b.Mirrored(_ =>
        {
            // The guards are centred over the axles at 1.05 and -1 in the table and have to move
            // with them.
            b.Box(new(0.9f, 0.03f, 1.05f), new(0.5f, 0.13f, 1), Jade);
            b.Box(new(0.93f, 0.03f, -1), new(0.44f, 0.13f, 1), Jade);
            b.Box(new(0.72f, 0.06f, 0.12f), new(0.14f, 0.3f, 1.05f), Yellow);
            b.Fit(b => Emblems.Badge(b, Color.Hex(Jade)), new(0.8f, -0.18f, 0.05f), 0.55f, new(0, -90, 0));
        });
        b.Box(new(0, -0.48f, 1.64f), new(1.8f, 0.18f, 0.2f), Iron);
        // The spare is the shared wheel of radius 1, shrunk to 0.34 and stood up against the tail.
        b.Fit(b => Wheel(b, Ivory), new(0, -0.12f, -1.7f), 0.34f, Joinery.FaceUp);
        Grille(b, new(0, -0.16f, 1.59f), 0.62f);
        Headlamps(b, new(0.52f, -0.1f, 1.6f), 0.14f);
        Windscreen(b, 1.44f, Jade);
        RollBar(b, 0.7f, 0.9f, Iron);
        CargoBed(b, 1.4f, Yellow);
    }

    private static void DuneBuggy(MeshBuilder b)
    {
        const int Teal = 0x18BDB8;
        b.Box(new(0, -0.18f, 0.05f), new(1.3f, 0.44f, 1.3f), Teal, 0.16f);
        b.Ball(new(0, -0.2f, 0.8f), new Vector3(0.62f, 0.36f, 0.95f), Teal, 12);
        b.Fit(Emblems.Star, new(0, 0.16f, 1.05f), 0.55f, new(100, 0, 180));
        b.Box(new(0, -0.2f, -1), new(1, 0.4f, 1.15f), Iron, 0.1f);
        b.Box(new(0, -0.32f, 1.62f), new(1.25f, 0.08f, 0.3f), Cherry, 0.04f);
        b.Mirrored(_ =>
        {
            // The cage bar ends at the roll bar's upper corner, between its points (0.62, 0.8) and
            // (0.42, 1), so the two have to change together.
            b.Piping([new(0.3f, 0, 1.2f), new(0.5f, 0.75f, 0.6f), new(0.55f, 0.95f, -0.36f)], 0.055f, Cherry, 6);
            b.Box(new(0.76f, -0.25f, 0.05f), new(0.36f, 0.26f, 0.9f), Ivory, 0.1f);
            // The arm reaches out to the front axle, which lies at 0.52 - 0.8 = -0.28 from the
            // deck.
            b.Rod(new(0.3f, 0, 1.1f), new(0.72f, -0.25f, 1.15f), 0.09f, 0.09f, Gold, 6);
        });
        b.Piping([new(-0.5f, 0, -1.5f), new(-0.52f, 1, -1.55f), new(-0.55f, 1.7f, -1.7f)], 0.025f, Ivory, 4);
        // The block ends the flag's turn before the lamps and the bed are placed.
        using (b.At(new(-0.55f, 1.52f, -1.85f), new(0, 60, 0)))
            b.Cutout([(-0.2f, -0.18f), (0.4f, 0), (-0.2f, 0.18f)], 0.04f, Tangerine, Tangerine);
        Headlamps(b, new(0.36f, 0.06f, 1.4f), 0.14f);
        RollBar(b, 0.62f, 1, Cherry);
        CargoBed(b, 1.1f, Teal);
    }

    private static void JungleLorry(MeshBuilder b)
    {
        const int Orange = 0xF58428;
        b.Box(new(0, -0.3f, 0), new(1.45f, 0.5f, 3.2f), Iron, 0.1f);
        b.Box(new(0, -0.08f, 0.15f), new(1.7f, 0.22f, 1.15f), Orange, 0.08f);
        b.Box(new(0, 0, 1.15f), new(1.1f, 0.62f, 0.95f), Orange, 0.22f);
        b.Mirrored(_ =>
        {
            b.Ball(new(0.82f, -0.24f, 1.1f), new Vector3(0.36f, 0.3f, 0.58f), Ivory);
            b.Box(new(0.8f, 0.16f, 0.15f), new(0.13f, 0.42f, 1.1f), Orange);
            // The roll lies along the top edge of the bed's side, which is at 0.23, and stops at
            // -0.45, just behind the exhaust pipe that rises at -0.35.
            b.Rod(new(0.98f, 0.34f, -1.65f), new(0.98f, 0.34f, -0.45f), 0.15f, 0.15f, Jade);
            // The bar ends at X = 0, so its mirrored halves meet in the middle.
            b.Piping(
                [new(0.55f, -0.45f, 1.7f), new(0.5f, 0.1f, 1.8f), new(0.3f, 0.25f, 1.76f), new(0, 0.25f, 1.76f)], 0.055f, Rubber);
            // The lamps sit on the windscreen's top edge, which the rake brings to a height of
            // about 0.6 and back to about 0.72.
            b.Box(new(0.5f, 0.64f, 0.72f), new(0.26f, 0.16f, 0.16f), Lamplight);
        });
        b.Fit(b => Emblems.Footprint(b, Color.Hex(Ivory)), new(0, 0.32f, 1.17f), 0.5f);
        b.Rod(new(-0.9f, -0.45f, 1.68f), new(0.9f, -0.45f, 1.68f), 0.13f, 0.13f, Oak);
        b.Fit(Sundries.Net, new(-0.8f, 0, -1.5f), 0.9f, new(-12, 0, 10));
        Grille(b, new(0, -0.04f, 1.63f), 0.6f);
        Headlamps(b, new(0.8f, 0.05f, 1.5f), 0.13f);
        Windscreen(b, 1.6f, Ivory);
        CargoBed(b, 1.8f, Oak);
    }

    private static void Snowplough(MeshBuilder b)
    {
        b.Box(new(0, -0.28f, -0.1f), new(1.4f, 0.6f, 2.9f), Cherry, 0.15f);
        b.Box(new(0, 0.02f, 1), new(1.25f, 0.4f, 0.7f), Cherry, 0.17f);
        b.Mirrored(_ =>
        {
            // The band rests on the wheels, whose tops are at 0.6 - 1.05 = -0.45, and reaches past
            // the first and last of the four axles.
            b.Box(new(0.88f, -0.39f, -0.15f), new(0.5f, 0.13f, 2.75f), Rubber);
            // The -0.15 centres the cleats on the band, which is set back by as much.
            for (var cleat = 0; cleat < 9; cleat++)
                b.Batten(new(0.88f, -0.32f, Joinery.Spaced(cleat, 9, 2.7f) - 0.15f), new(0.52f, 0.06f, 0.14f), Iron);
            b.Box(new(0.66f, 0.08f, 0.12f), new(0.14f, 0.34f, 1.05f), Ivory);
            // The beacon stands on the roll bar, so its height depends on the 0.9 passed to
            // RollBar below.
            b.Ball(new(0.45f, 1.02f, -0.36f), 0.13f, Tangerine, 7);
            // Each half of the blade turns by 20 degrees to form a V, and its inner end reaches
            // just past X = 0, so no gap is left. The frame stays open to the end of the lambda,
            // so parts that belong to the body have to come before it.
            using var blade = b.At(new(0.55f, -0.6f, 1.58f), new(-22, 20, 0));
            b.Box(default, new(1.25f, 0.8f, 0.13f), Gold);
            b.Box(new(0, 0.4f, 0), new(1.27f, 0.14f, 0.2f), Color.White);
            for (var stripe = 0; stripe < 3; stripe++)
                b.Batten(new(Joinery.Spaced(stripe, 3, 1.2f), -0.03f, 0), new(0.17f, 0.62f, 0.15f), Rubber);
        });
        Headlamps(b, new(0.36f, 0.16f, 1.34f), 0.13f);
        Windscreen(b, 1.35f, Ivory);
        RollBar(b, 0.64f, 0.9f, Ivory);
        CargoBed(b, 1.3f, Cherry);
    }

    private static void SwampBoat(MeshBuilder b)
    {
        const int Violet = 0x9D55DC;
        // The scale stretches a round bowl into a hull about 2.05 wide and 3.33 long. The block
        // closes before the eyes and the fan, which would otherwise be stretched too.
        using (b.At(new(0, 0, 0.05f), scale: new Vector3(1.14f, 1, 1.85f)))
        {
            b.Lathe(default, [(0.5f, -0.62f), (0.8f, -0.4f), (0.9f, -0.05f)], Violet, 14);
            b.Splash(new(0, -0.02f, 0), 0.88f, 0.88f, Ivory, 14);
            b.Hoop(new(0, -0.03f, 0), 0.86f, 0.13f, Gold, 14);
        }

        b.Ball(new(0, -0.02f, 1.05f), new Vector3(0.58f, 0.3f, 0.58f), Violet);
        b.Mirrored(_ =>
        {
            b.Ball(new(0.3f, 0.26f, 1.2f), 0.18f, Color.White, 8);
            // The pupil's centre is about 0.13 from the eye's, so with a radius of 0.09 it sticks
            // out of the 0.18 ball.
            b.Ball(new(0.31f, 0.32f, 1.31f), 0.09f, Rubber, 6);
            b.Piping([new(0.55f, 0, -1.3f), new(0.6f, 0.6f, -1.68f)], 0.06f, Iron);
        });
        using (b.At(new(0, 0.65f, -1.7f), Joinery.FaceUp))
        {
            b.Hoop(default, 0.66f, 0.11f, Violet, 14);
            b.Ball(default, new Vector3(0.17f, 0.22f, 0.17f), Gold, 8);
            // A blade runs from 0.08 to 0.62, so its ends are buried in the hub and in the rim.
            b.Radially(5, _ => b.Ball(new(0, 0, 0.35f), new Vector3(0.14f, 0.04f, 0.27f), Lime, 6));
        }

        Windscreen(b, 1.05f, Violet);
        CargoBed(b, 1.05f, Violet);
    }

    private static void MonsterTruck(MeshBuilder b)
    {
        b.Box(new(0, -0.6f, 0), new(0.8f, 0.3f, 2.5f), Iron);
        b.Box(new(0, -0.2f, 0), new(1.3f, 0.42f, 3.1f), Azure, 0.14f);
        b.Box(new(0, 0.04f, 1.12f), new(1.3f, 0.34f, 0.9f), Azure, 0.14f);
        b.Box(new(0, 0.28f, 1.12f), new(0.42f, 0.24f, 0.42f), Steel);
        b.Mirrored(_ =>
        {
            b.Rod(new(0.11f, 0.42f, 1), new(0.11f, 0.44f, 1.4f), 0.08f, 0.1f, Cherry, 6);
            b.Box(new(0.62f, 0.08f, 0.12f), new(0.14f, 0.34f, 1.05f), Azure);
            // Starts at X = 0, where it meets its mirror image.
            b.Piping(
                [new(0, 0.1f, 1.6f), new(0.5f, 0.12f, 1.66f), new(0.8f, 0.3f, 1.7f), new(0.85f, 0.6f, 1.8f)], 0.12f, Ivory, 6, 0);
            b.Inlay(new(0.38f, 0.215f, 1.12f), 0.14f, 0.62f, Ivory);
        });
        b.Box(new(0, -0.42f, 1.58f), new(1.4f, 0.18f, 0.2f), Steel);
        Grille(b, new(0, -0.14f, 1.57f), 0.9f);
        Headlamps(b, new(0.16f, 1.05f, -0.3f), 0.11f);
        // The outer lamps are 0.02 lower, since the roll bar bends down beyond 0.38.
        Headlamps(b, new(0.44f, 1.03f, -0.3f), 0.11f);
        Windscreen(b, 1.3f, Ivory);
        RollBar(b, 0.58f, 0.92f, Steel);
        CargoBed(b, 1.2f, Azure);
    }

    private static void MagmaDrill(MeshBuilder b)
    {
        const int Armour = 0xE4E8F0;
        b.Box(new(0, -0.32f, -0.3f), new(1.5f, 0.64f, 2.7f), Armour, 0.2f);
        b.Mirrored(_ =>
        {
            // The plates are centred at -1.2, -0.3 and 0.6, the axle positions in the table, and
            // 0.84 of each 0.9 step is filled, which leaves narrow gaps. A spike is drawn in its
            // plate's frame and so tilts with it.
            for (var plate = 0; plate < 3; plate++)
            {
                using var guard = b.At(new(0.88f, -0.06f, plate * 0.9f - 1.2f), new(0, 0, -14));
                b.Box(default, new(0.52f, 0.14f, 0.84f), Cherry);
                b.Lathe(new(0.05f, 0.05f, 0), [(0.14f, 0), (0, 0.32f)], Gold, 6);
            }
        });
        // In this frame Y points forwards, so the drill is built upwards and its tip comes out at
        // Z = 2.
        using (b.At(new(0, -0.25f, 0.8f), Joinery.FaceUp))
        {
            b.Rod(default, new(0, 0.25f, 0), 0.62f, 0.6f, Iron, 12);
            b.Lathe(default, [(0.52f, 0.25f), (0, 1.2f)], Steel, 12);
            var thread = new Vector3[28];
            // Nine points make a turn, so 28 points wind three times round. Each step rises 0.032
            // and draws in 0.018, which matches the cone's slope of 0.52 over 0.95, so the steps
            // have to change together. The radius is down to 0.044 at the last point and would be
            // negative from point 30.
            for (var i = 0; i < thread.Length; i++)
                thread[i] = (MeshBuilder.Around(i, 9) * (0.53f - i * 0.018f)).Raised(0.27f + i * 0.032f);
            b.Piping(thread, 0.085f, Tangerine, 4, 0.5f);
        }

        Headlamps(b, new(0.55f, 0.3f, 0.9f), 0.12f);
        Windscreen(b, 1.1f, Cherry);
        RollBar(b, 0.58f, 0.85f, Tangerine);
        CargoBed(b, 1.2f, Iron);
    }
}
