/*
 * Builds the look of each stage's vehicle and hands it out by stage number. A row of the table
 * names a body method and its measurements, and Assemble turns them into the body, wheel and
 * driver meshes and the points where wheels, exhaust and rider go. Wheel, Cockpit and Driver serve
 * Assemble, while the helpers from CargoBed onwards are called by the body methods. Bodies,
 * cockpit and driver are laid out from the deck, but the finished look is measured from the
 * ground.
 */
using static Orvane.Content.PropColors;

namespace Orvane.Content;

/// <summary>The seven ride-on vehicles, each about 2.2 by 3.4, and the parts that they have in common.</summary>
public static partial class Vehicles
{
    /// <summary>How far along the body the driver and the cargo deck are.</summary>
    private const float CockpitZ = 0.1f, CargoZ = -1;

    /// <summary>Where the foot of the load lies, from the middle of the deck: low between the sides, toward the tailgate.</summary>
    private static readonly Vector3 Load = new(0, 0.35f, CargoZ - 0.3f);

    /// <summary>
    /// Static fields are set in the order they are written, and Assemble reads Load for the seat,
    /// so this table has to stay below it. The row's position is the stage number less one.
    /// </summary>
    private static readonly VehicleLook[] All =
    [
        Assemble(SafariCar, deck: 0.95f, tire: 0.46f, hub: Ivory, axles: [-1, 1.05f], exhaust: new(0.55f, 0.45f, -1.8f)),
        Assemble(DuneBuggy, deck: 0.8f, tire: 0.52f, hub: Gold, axles: [-1, 1.15f], exhaust: new(0.35f, 1.1f, -1.8f)),
        Assemble(JungleLorry, deck: 1, tire: 0.4f, hub: Tangerine, axles: [-1.2f, -0.35f, 1.1f], exhaust: new(0.88f, 2, -0.35f)),
        Assemble(Snowplough, deck: 1.05f, tire: 0.3f, hub: Gold, axles: [-1.1f, -0.45f, 0.2f, 0.85f], exhaust: new(0.5f, 2, 1)),
        Assemble(SwampBoat, deck: 0.95f, tire: 0.38f, hub: Lime, axles: [-0.7f, 0.7f], exhaust: new(0, 1.1f, -1.9f)),
        Assemble(MonsterTruck, deck: 1.4f, tire: 0.68f, hub: Cherry, axles: [-1, 1], exhaust: new(0.66f, 2.3f, -0.42f)),
        Assemble(MagmaDrill, deck: 1.05f, tire: 0.44f, hub: Gold, axles: [-1.2f, -0.3f, 0.6f], exhaust: new(0.6f, 1.4f, -1.8f)),
    ];

    /// <summary>
    /// Stages count from 1, so 0 or 8 throws. Callers share the same instance for a stage.
    /// </summary>
    public static VehicleLook Of(int stageNo) => All[stageNo - 1];

    /// <summary>A body is sculpted about its deck, the level on which the driver sits and the load rests.</summary>
    private static VehicleLook Assemble(
        Action<MeshBuilder> body, float deck, float tire, int hub, float[] axles, Vector3 exhaust) => new(
        MeshBuilder.Sculpt(b =>
        {
            b.Fit(body, new(0, deck, 0));
            b.Fit(Cockpit, new(0, deck, CockpitZ));
            // An axle lies one wheel radius above the ground, so the wheels touch it, and ends at
            // the wheel centres, 0.9 to either side.
            foreach (var z in axles)
                b.Piping([new(-0.9f, tire, z), new(0.9f, tire, z)], 0.12f, Iron);
            // The pipe starts under the body, at most 0.2 below the deck and no further back than
            // -1.45. The safari car's starts at (0.55, 0.45, -1.45) and runs straight back, while
            // the snowplough's starts at (0.5, 0.85, 1) and rises as a stack. The mouth has to lie
            // beyond one of these limits, or the pipe has no length.
            var elbow = new Vector3(exhaust.X, MathF.Min(exhaust.Y, deck - 0.2f), MathF.Max(exhaust.Z, -1.45f));
            b.Rod(elbow, exhaust, 0.08f, 0.11f, Steel);
            b.Ball(exhaust, 0.075f, Rubber, 6);
        }),
        MeshBuilder.Sculpt(b => b.Fit(b => Wheel(b, hub), default, tire, Joinery.OnAxle)),
        [.. axles.SelectMany(z => new Vector3[] { new(-0.9f, tire, z), new(0.9f, tire, z) })],
        exhaust,
        new Vector3(0, deck, 0) + Load - People.BackpackTop,
        MeshBuilder.Sculpt(b => b.Fit(Driver, new(0, deck, CockpitZ))));

    /// <summary>A wheel of radius 1 lying on its side.</summary>
    private static void Wheel(MeshBuilder b, int hub)
    {
        b.Lathe(
            default, [(0.5f, -0.4f), (0.82f, -0.42f), (0.94f, -0.24f), (0.94f, 0.24f), (0.82f, 0.42f), (0.5f, 0.4f)], Rubber, 10);
        // The hub's 0.55 is wider than the 0.5 opening in the tyre, so it fills the hole.
        b.Lathe(default, [(0, -0.5f), (0.22f, -0.38f), (0.55f, -0.43f), (0.55f, 0.43f), (0.22f, 0.38f), (0, 0.5f)], hub, 8);
        // The blocks reach 0.9 + 0.1 = 1, past the tyre's own 0.94, and so set the wheel's radius.
        // They step from side to side, which needs an even number to work all the way round.
        b.Radially(8, i => b.Batten(new(0, i % 2 * 0.24f - 0.12f, 0.9f), new(0.3f, 0.56f, 0.2f), 0x4A4D5E));
    }

    private static void Cockpit(MeshBuilder b)
    {
        b.Box(new(0, 0.02f, 0), new(0.74f, 0.14f, 0.6f), Walnut);
        b.Box(new(0, 0.28f, -0.34f), new(0.74f, 0.6f, 0.16f), Walnut, 0.08f);
        // The column ends where the steering wheel is centred, and the driver's hands are placed
        // to meet its rim, so all three have to move together.
        b.Piping([new(0, 0, 0.65f), new(0, 0.42f, 0.44f)], 0.04f, Iron);
        using (b.At(new(0, 0.42f, 0.44f), new(-50, 0, 0)))
            b.Hoop(default, 0.19f, 0.04f, Rubber, 8);
    }

    private static void Driver(MeshBuilder b)
    {
        b.Ball(new(0, 0.3f, 0), new Vector3(0.28f, 0.32f, 0.24f), 0xD9B56C, 8);
        b.Ball(new(0, 0.84f, 0), 0.35f, Ivory, 12);
        // Narrow in X but 0.025 larger than the helmet in Y and Z, so it shows as a stripe over
        // the top.
        b.Ball(new(0, 0.84f, 0), new Vector3(0.15f, 0.375f, 0.375f), Cherry, 12);
        b.Ball(new(0, 0.82f, 0.15f), new Vector3(0.29f, 0.18f, 0.26f), 0x2C4A86);
        b.Mirrored(_ =>
        {
            b.Piping([new(0.2f, 0.46f, 0), new(0.32f, 0.36f, 0.2f), new(0.2f, 0.43f, 0.4f)], 0.08f, 0xD9B56C);
            b.Ball(new(0.19f, 0.44f, 0.42f), 0.09f, Walnut, 6);
        });
    }

    /// <summary>A planked deck with low sides.</summary>
    private static void CargoBed(MeshBuilder b, float width, Paint sides)
    {
        // Each plank is 0.02 narrower than its share of the width, which leaves a gap: a 1.2 bed
        // has planks of 0.28.
        for (var i = 0; i < 4; i++)
        {
            b.Batten(
                new(Joinery.Spaced(i, 4, width), 0.02f, CargoZ),
                new(width / 4 - 0.02f, 0.06f, 1.05f),
                Weathered(Color.Hex(Pine), i));
        }

        b.Mirrored(side =>
        {
            b.Box(new(width / 2, 0.1f, CargoZ), new(0.13f, 0.26f, 1.2f), sides, 0.05f);
            // An end board is centred on X, so mirroring alone would not move it; side puts one at
            // -0.45 and the other at -1.55.
            b.Box(new(0, 0.1f, CargoZ + side * 0.55f), new(width, 0.24f, 0.12f), sides, 0.05f);
            b.Batten(new(width / 2 - 0.16f, 0.06f, CargoZ - 0.62f), new(0.2f, 0.12f, 0.04f), 0xFF3030);
        });
    }

    /// <summary>
    /// The caller gives the lamp on the +X side, and mirroring adds the other.
    /// </summary>
    private static void Headlamps(MeshBuilder b, Vector3 right, float radius) => b.Mirrored(_ =>
    {
        b.Rod(right - Vector3.UnitZ * radius, right, radius * 0.8f, radius * 1.2f, Steel);
        b.Ball(right, radius, Lamplight, 7);
    });

    private static void Windscreen(MeshBuilder b, float width, Paint frame)
    {
        using var raked = b.At(new(0, 0.3f, 0.8f), new(-16, 0, 0));
        b.Box(default, new(width, 0.62f, 0.09f), frame, 0.04f);
        // The pane is thicker than the frame, 0.11 to 0.09, so it shows on both faces, with a
        // border of 0.09 at each side.
        b.Batten(new(0, 0.04f, 0), new(width - 0.18f, 0.38f, 0.11f), Aqua);
    }

    /// <summary>
    /// Draws half the bar, from below the deck up to X = 0, where the mirrored half joins it.
    /// </summary>
    private static void RollBar(MeshBuilder b, float x, float top, Paint paint) => b.Mirrored(_ => b.Piping(
        [new(x, -0.1f, -0.4f), new(x, top - 0.2f, -0.38f), new(x - 0.2f, top, -0.36f), new(0, top, -0.36f)],
        0.065f,
        paint,
        6));

    private static void Grille(MeshBuilder b, Vector3 center, float width)
    {
        // The backing is shallower and lower than the bars, which therefore stand out from it.
        b.Batten(center, new(width, 0.34f, 0.05f), Rubber);
        for (var i = 0; i < 4; i++)
            b.Batten(center with { X = Joinery.Spaced(i, 4, width) }, new(0.07f, 0.36f, 0.09f), Steel);
    }
}
