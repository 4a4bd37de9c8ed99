/*
 * Builds hand-held props, a camera for the chest and a cape. Holding moves the origin to the right
 * palm and ties the shapes to the Tool joint, so props are modelled upright, with negative heights
 * below the hand, and the pose tilts them. Camera and Cape call On directly and are measured in
 * the figure's own space, from the ground up. Sizes here are not scaled by the head, unlike those
 * of hats and hair.
 */
namespace Orvane.Content;

// What people wear over their clothes, and what they hold.
internal sealed partial class PersonBuilder
{
    private const int Wood = 0xC98F4E;

    /// <summary>Sculpts something upright in the right hand, which is at the origin.</summary>
    public PersonBuilder Holding(Action<MeshBuilder> sculpt)
    {
        using (mesh.At(PersonRig.Palm))
            return On(PersonRig.Tool, sculpt);
    }

    public PersonBuilder Net() => Holding(mesh =>
    {
        // The pole ends at 0.86, within the rim of the hoop, whose lowest part spans 0.80 to 0.88.
        Pole(mesh, -0.28f, 0.86f, 0.035f, Wood);
        using var hoop = mesh.At(new Vector3(0, 1.14f, 0), new Vector3(-90, 0, 0));
        // The profile ends on the point it began with, which closes it into a solid ring. The
        // scope's pitch of -90 makes the bag, built along Y, hang out behind the hoop.
        mesh.Lathe(default, [(0.26f, 0), (0.3f, -0.045f), (0.34f, 0), (0.3f, 0.045f), (0.26f, 0)], 0xF0483C, 8);
        mesh.Lathe(default, [(0.255f, 0.2f), (0.225f, 0.26f)], White, 6);
        for (var cord = 0; cord < 6; cord++)
        {
            using var turn = mesh.At(default, new Vector3(0, cord * 60, 0));
            // Both sheets of a cord share these two points, so they join without a crack. The tip
            // goes 0.03 past the axis, where the six cords overlap.
            Vector3[] bend = [new(0.03f, 0.24f, 0.23f), new(-0.03f, 0.24f, 0.23f)];
            mesh.Sheet([new(-0.03f, 0, 0.29f), new(0.03f, 0, 0.29f), .. bend], Color.White);
            mesh.Sheet([.. bend, new(0, 0.46f, -0.03f)], Color.White);
        }
    });

    public PersonBuilder Mop() => Holding(mesh =>
    {
        Pole(mesh, -0.36f, 0.8f, 0.035f, Wood);
        mesh.Ball(new Vector3(0, 0.8f, 0), 0.1f, 0xF0483C, 5);
        for (var strand = 0; strand < 5; strand++)
        {
            // The five strands fan out from one point near the pole's top, at rolls of -48 to 48
            // degrees.
            using (mesh.At(new Vector3(0, 0.78f, 0), new Vector3(0, 0, (strand - 2) * 24)))
                mesh.Ball(new Vector3(0, 0.22f, 0), new Vector3(0.075f, 0.24f, 0.14f), strand % 2 == 0 ? White : 0x9FDCFF, 6);
        }
    });

    public PersonBuilder Banknotes() => Holding(mesh =>
    {
        for (var note = -1; note <= 1; note++)
        {
            // The notes fan at -30, -6 and 18 degrees, 0.035 apart. That spacing exceeds the 0.01
            // half thickness of a note plus the 0.02 by which an oval reaches out, so neighbours
            // do not cut into each other.
            using var fan = mesh.At(new Vector3(0, 0, note * 0.035f), new Vector3(0, 0, note * 24 - 6));
            mesh.Box(new Vector3(0, 0.36f, 0), new Vector3(0.3f, 0.6f, 0.02f), note == 0 ? 0x2FA84A : 0x55D465, 0.01f);
            mesh.Ball(new Vector3(0, 0.4f, 0), new Vector3(0.09f, 0.13f, 0.02f), 0xE2FFD0, 8);
        }
    });

    public PersonBuilder Carrot() => Holding(mesh =>
    {
        mesh.Lathe(default, [(0, -0.22f), (0.06f, 0), (0.17f, 0.4f), (0.13f, 0.52f), (0, 0.56f)], 0xFF8420, 8);
        for (var leaf = -1; leaf <= 1; leaf++)
        {
            using (mesh.At(new Vector3(0, 0.5f, 0), new Vector3(0, 0, leaf * 32)))
                mesh.Ball(new Vector3(0, 0.22f, 0), new Vector3(0.08f, 0.22f, 0.05f), 0x45C94A, 6);
        }
    });

    public PersonBuilder Cane() => Holding(mesh =>
    {
        // The palm rests at a height of 0.44, so a cane reaching 0.42 below it stops just above
        // the ground when held upright with the arm hanging.
        Pole(mesh, -0.42f, 0.16f, 0.03f, Ink);
        mesh.Ball(new Vector3(0, 0.2f, 0), 0.08f, Gold, 5);
    });

    public PersonBuilder Balloon(int colour) => Holding(mesh =>
    {
        // Tools lean forwards, and a balloon should trail.
        using var trail = mesh.At(default, new Vector3(-24, 0, 0));
        Pole(mesh, 0, 1.3f, 0.014f, White);
        // The balloon starts at 1.26, below the string's end at 1.3, so the two stay joined.
        mesh.Lathe(default, [(0, 1.26f), (0.2f, 1.42f), (0.28f, 1.62f), (0.2f, 1.82f), (0, 1.9f)], Sheen(colour), 8);
    });

    public PersonBuilder IceCream(int flavour) => Holding(mesh =>
    {
        mesh.Lathe(default, [(0, -0.1f), (0.11f, 0.24f)], 0xE8B365, 5);
        // The scoop reaches down to 0.165, inside the cone's rim at 0.24, and so plugs its open
        // top.
        mesh.Ball(new Vector3(0, 0.3f, 0), 0.135f, flavour, 6);
    });

    public PersonBuilder Pennant(int colour) => Holding(mesh =>
    {
        Pole(mesh, -0.1f, 1, 0.02f, White);
        // The flag is drawn once for each direction of its normal, so that it shows from both
        // sides.
        foreach (var side in PersonRig.Sides)
            mesh.Face([new(0, 1, 0), new(0, 0.64f, 0), new(0.5f, 0.9f, -0.25f)], new Vector3(0.45f, 0, 0.9f) * side, colour);
    });

    public PersonBuilder Camera() => On(PersonRig.Chest, mesh =>
    {
        // The back of the box, at 0.215, sinks slightly into the chest, whose front is at about
        // 0.23 here.
        mesh.Box(new Vector3(0, 0.64f, 0.28f), new Vector3(0.3f, 0.19f, 0.13f), Ink, 0.025f);
        using var lens = mesh.At(new Vector3(0, 0.64f, 0.34f), new Vector3(90, 0, 0));
        mesh.Lathe(default, [(0.08f, 0), (0.08f, 0.07f)], Silver, 6);
        mesh.Lathe(default, [(0.08f, 0.07f), (0, 0.08f)], 0x58C4FF, 6);
    });

    /// <summary>A cloak that flares behind the shoulders and streams out at a run.</summary>
    public PersonBuilder Cape(int colour) => On(PersonRig.Cape, mesh =>
    {
        const int columns = 6;
        ReadOnlySpan<(float Radius, float Height)> profile = [(0.24f, 0.88f), (0.37f, 0.58f), (0.46f, 0.16f)];
        // The cloth is laid twice in the same place, with normals outwards and then inwards, so
        // that its lining is lit as a surface of its own.
        foreach (var side in PersonRig.Sides)
        {
            foreach (var (radius, height) in profile)
            {
                for (var column = 0; column < columns; column++)
                {
                    // Angles start at the front, so 112 to 248 is centred on the back at 180.
                    // Dividing by columns - 1 puts a column on each edge, and the weave stays open
                    // between them.
                    var outward = MeshBuilder.Around(112 + 136f * column / (columns - 1), 360);
                    mesh.AddVertex((outward * radius).Raised(height), outward.Raised(0.3f).Direction() * side, colour);
                }
            }

            // Weave is told only the counts, so it must come straight after its own grid, added
            // row by row.
            mesh.Weave(profile.Length, columns, wraps: false);
        }
    });

    /// <summary>
    /// A four-sided tube with open ends, which is why the props cover its visible end or keep it
    /// thin.
    /// </summary>
    private static void Pole(MeshBuilder mesh, float from, float to, float radius, int colour) =>
        mesh.Lathe(default, [(radius, from), (radius, to)], colour, 4);
}
