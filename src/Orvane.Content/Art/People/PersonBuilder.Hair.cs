/*
 * Builds hairstyles from two kinds of shape: a Shell that wraps the skull, and balls, rods or
 * spikes added to it through OnHead. Shell enters the head's space and sets the joint by itself,
 * so call it outside OnHead, or the head's transform would apply twice. It leaves that space on
 * returning, which lets the styles chain OnHead after it. Sheen shades the hair by the direction
 * each surface faces.
 */
namespace Orvane.Content;

// Hairstyles, in the head's space.
internal sealed partial class PersonBuilder
{
    public const int Blond = 0xF7CB55;
    public const int Ginger = 0xE2692B;
    public const int Chestnut = 0x7C4526;
    public const int Raven = 0x352C3E;
    public const int Silver = 0xDDE0EA;

    /// <summary>
    /// Keep the count even, here and with the 4 added for close views, or two neighbours at the
    /// seam would zigzag the same way.
    /// </summary>
    private const int ShellColumns = 14;

    public PersonBuilder ShortHair(int colour) => Shell(colour, 1.1f, (36, 4, -42), fringe: 6);

    public PersonBuilder Bob(int colour) => Shell(colour, 1.2f, (27, -46, -50), fringe: 3);

    /// <summary>Only the hair that shows below a hat.</summary>
    public PersonBuilder HairUnderHat(int colour, bool isLong = false) =>
        Shell(colour, 1.08f, isLong ? (28, -44, -52) : (30, 0, -42), fringe: 5, crown: 42);

    public PersonBuilder Quiff(int colour) => ShortHair(colour).OnHead(mesh =>
    {
        // Each tip is turned 35 degrees on from its root, which sweeps the tufts to one side. The
        // roots at 0.85 bury the open bases of the cones.
        foreach (var yaw in (ReadOnlySpan<int>)[-45, 0, 45])
            Spike(mesh, Bearing(yaw, 54) * 0.85f, Bearing(yaw + 35, 58) * 1.6f, 0.42f, Sheen(colour));
    });

    public PersonBuilder Spikes(int colour) => ShortHair(colour).OnHead(mesh =>
    {
        for (var i = 0; i < 7; i++)
        {
            // One spike stands on the crown, and the other six ring it at yaws from 60 to 360.
            var root = i == 0 ? Vector3.UnitY : Bearing(i * 60, 55);
            Spike(mesh, root * 0.95f, root * 1.5f, 0.34f, Sheen(colour));
        }
    });

    /// <summary>
    /// The shell stops at elevation 60, and the large ball on top covers the hole. The five curls
    /// run from yaw 60 round the back to 300, which keeps the face clear.
    /// </summary>
    public PersonBuilder Curls(int colour) => Shell(colour, 1.08f, (36, 0, -42), crown: 60).OnHead(mesh =>
    {
        mesh.Ball(new Vector3(0, 0.72f, 0), new Vector3(0.78f, 0.52f, 0.78f), Sheen(colour), 6);
        for (var i = 0; i < 5; i++)
            mesh.Ball(Bearing(60 + i * 60, i is 0 or 4 ? 38 : 22) * 0.84f, 0.5f, Sheen(colour), 6);
    });

    public PersonBuilder Bun(int colour) =>
        ShortHair(colour).OnHead(mesh => mesh.Ball(Bearing(180, 58) * 1.25f, 0.42f, Sheen(colour), 7));

    public PersonBuilder Pigtails(int colour) => ShortHair(colour).OnHead(mesh => mesh.Mirrored(_ =>
    {
        using (mesh.At(Bearing(108, 8) * 1.3f, new Vector3(0, 0, 25)))
            mesh.Ball(default, new Vector3(0.32f, 0.52f, 0.32f), Sheen(colour), 6);
    }));

    /// <summary>
    /// Adds the tail alone, with no hair on the skull, unlike Bun and Pigtails.
    /// </summary>
    public PersonBuilder Ponytail(int colour) => OnHead(mesh =>
    {
        using (mesh.At(Bearing(180, 8) * 1.35f, new Vector3(32, 0, 0)))
            mesh.Ball(default, new Vector3(0.34f, 0.62f, 0.34f), Sheen(colour), 6);
    });

    public PersonBuilder Bow(int colour) => OnHead(mesh =>
    {
        // Mirroring inside the scope reflects about the knot and gives the bow two loops. Outside
        // it, as in Pigtails, there would be a bow on each side of the head.
        using (mesh.At(Bearing(35, 55) * 1.22f, new Vector3(0, 20, -22)))
            mesh.Mirrored(_ => mesh.Rod(default, new Vector3(0.45f, 0, 0), 0.07f, 0.25f, colour, 4));
    });

    /// <summary>
    /// A skin over the head for hair, a hood or a cap, reaching from the elevation of its <paramref name="crown"/> down to an
    /// <paramref name="edge"/>, which zigzags by <paramref name="fringe"/> degrees.
    /// </summary>
    public PersonBuilder Shell(
        int colour, float radius, (float Front, float Side, float Back) edge, float fringe = 0, float crown = 90)
    {
        using var head = EnterHead();
        mesh.Bone = PersonRig.Head;
        var columns = isSeenClose ? ShellColumns + 4 : ShellColumns;
        // Bands are at most 36 degrees tall at the back: from 90 down to -42 makes 4. The crown
        // must lie above edge.Back, or there would be no band to divide by.
        var bands = (int)MathF.Ceiling((crown - edge.Back) / 36);
        var paint = Sheen(colour);
        for (var row = 0; row <= bands + 1; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var yaw = 360f * column / columns;
                var fromFront = MathF.Abs(Rotations.Delta(0, yaw));
                // The edge holds its front value up to 45 degrees from the front, blends to the
                // side by 80, and from 95 to the back by 130. For ShortHair at yaw 180, column 7
                // of 14 gives -42 - 6 = -48.
                var lowest = float.Lerp(edge.Front, edge.Side, Math.Clamp((fromFront - 45) / 35, 0, 1))
                    + (edge.Back - edge.Side) * Math.Clamp((fromFront - 95) / 35, 0, 1)
                    + (column % 2 == 0 ? fringe : -fringe);

                // The last row tucks in, to give the edge a thickness.
                var isTuck = row > bands;
                var normal = Bearing(yaw, isTuck ? lowest - 3 : float.Lerp(crown, lowest, (float)row / bands));
                mesh.AddVertex(normal * (isTuck ? 0.93f : radius), isTuck ? Bearing(yaw, lowest - 70) : normal, paint);
            }
        }

        mesh.Weave(bands + 2, columns, wraps: true);
        return this;
    }

    /// <summary>A cone with no base, for a tuft, a tooth or a spine.</summary>
    public static void Spike(MeshBuilder mesh, Vector3 root, Vector3 tip, float radius, Paint paint)
    {
        // The lathe stands along Y, so the tilt is the angle of the aim from upright: 0 straight
        // up, 90 level. The heading then turns it. Bury the root in something, as the base is
        // open.
        var aim = tip - root;
        var tilt = float.RadiansToDegrees(MathF.Atan2(aim.XZ().Length(), aim.Y));
        using (mesh.At(root, new Vector3(tilt, Rotations.Heading(aim), 0)))
            mesh.Lathe(default, [(radius, 0), (0, aim.Length())], paint, 5);
    }

    /// <summary>
    /// A surface facing up is only lightened, by 0.08; one facing sideways is darkened by 0.1, and
    /// one facing down by 0.2.
    /// </summary>
    private static Paint Sheen(int colour) =>
        new((_, normal) => Color.Hex(colour).Darker(0.1f * (1 - normal.Y)).Lighter(0.08f * MathF.Max(normal.Y, 0)));
}
