/*
 * Sculpts the skull and the features on it: eyes, mouth, brows, eyewear and facial hair. The
 * feature methods hand a sculpting step to OnHead, which enters the head's tilted and scaled
 * space, has On set the joint and run the step, then leaves that space. Solid parts are mostly
 * placed with Bearing, while flat ones go through Spot, which lays an oval just above the skull.
 * Layers decide which oval covers which, so a new mark must be numbered against those it meets.
 */
namespace Orvane.Content;

// The head is modelled as a ball of radius 1, and places on it are given by yaw and elevation in degrees.
internal sealed partial class PersonBuilder
{
    private const float EyeYaw = 23;
    private const float EyeElevation = 0;
    /// <summary>
    /// The height of one layer in head radii: layer 1 lies at 1.014, and layer 9, the gleam on
    /// Shades, at 1.126.
    /// </summary>
    private const float SpotThickness = 0.014f;

    private static readonly Vector3 HeadCentre = new(0, 1.19f, 0);
    /// <summary>
    /// These squash the unit ball into the real head, so sizes in head space are shares of it: 0.1
    /// across comes out as 0.041.
    /// </summary>
    private static readonly Vector3 HeadRadii = new(0.41f, 0.37f, 0.38f);

    // Everyone looks up a little, or the high camera would see nothing but hair.
    private static readonly Vector3 HeadTilt = new(-21, 0, 0);

    /// <summary>A bare head with a whole, smiling face.</summary>
    public PersonBuilder Face() => Skull(skin).Eyes().Smile().OnHead(mesh =>
    {
        var nose = Color.Lerp(Color.Hex(skin), Color.Hex(0xE0705A), 0.25f);
        mesh.Ball(Bearing(0, -13), new Vector3(0.12f, 0.09f, 0.1f), nose, LimbSides - 2);
        // The ears are pulled in to 0.96, so that they are rooted in the skull and show no gap.
        mesh.Mirrored(_ => mesh.Ball(Bearing(88, -10) * 0.96f, new Vector3(0.16f, 0.22f, 0.17f), skin, LimbSides - 2));
    });

    public PersonBuilder Skull(int colour) => OnHead(mesh => mesh.Ball(default, 1, colour, isSeenClose ? 16 : 12));

    /// <summary>
    /// Eyes follow a child joint of the head, so a pose can move them apart from the skull. They
    /// fill three layers, from layer to layer + 2.
    /// </summary>
    public PersonBuilder Eyes(int layer = 1) => OnHead(
        mesh =>
        {
            foreach (var side in PersonRig.Sides)
            {
                Spot(Color.White, EyeYaw * side, EyeElevation, new Vector2(0.19f, 0.235f), layer);
                Spot(Ink, (EyeYaw - 1.5f) * side, EyeElevation, new Vector2(0.145f, 0.195f), layer + 1);
                // The glint shifts by 2.5 degrees the same way on both eyes, to yaws of 24 and
                // -19. Mirrored would flip the shift on one side, hence the loop over the sides.
                Spot(Color.White, (EyeYaw - 1.5f) * side + 2.5f, EyeElevation + 4.5f, new Vector2(0.055f), layer + 2);
            }
        },
        PersonRig.Eyes);

    public PersonBuilder Smile() => OnHead(mesh =>
    {
        var blush = Color.Lerp(Color.Hex(skin), Color.Hex(0xFF6070), 0.4f);
        mesh.Mirrored(_ => Spot(blush, 42, -19, new Vector2(0.15f, 0.1f), 1));
        // The half oval has its straight edge at elevation -23 and reaches down to about -34,
        // which leaves room for the tongue at -30.5.
        Spot(0x8E2A34, 0, -23, new Vector2(0.22f, 0.19f), 1, isLowerHalf: true);
        Spot(0xFF8088, 0, -30.5f, new Vector2(0.1f, 0.05f), 2);
    });

    /// <summary>Eyebrows, which frown at a positive slant in degrees.</summary>
    public PersonBuilder Brows(int colour, float slant = -8, int layer = 1) =>
        OnHead(mesh => mesh.Mirrored(_ => Spot(colour, EyeYaw, 19, new Vector2(0.17f, 0.05f), layer, slant)));

    public PersonBuilder Glasses(int frame) => OnHead(mesh => mesh.Mirrored(_ =>
    {
        // The pitch of 90 turns the lathe's upright axis to face outwards. The profile stops at
        // radius 0.26, so the middle stays open and the eye shows through.
        using (mesh.At(Bearing(EyeYaw, EyeElevation), new Vector3(90, EyeYaw * 0.7f, 0)))
            mesh.Lathe(default, [(0.37f, -0.08f), (0.33f, 0.08f), (0.26f, 0.05f)], frame, LimbSides + 2);
    }));

    public PersonBuilder Shades(int frame = Ink) => OnHead(mesh =>
    {
        Spot(frame, 0, 5, new Vector2(0.3f, 0.06f), 4);
        foreach (var side in PersonRig.Sides)
        {
            // Layers 4 to 9 clear the 1 to 3 that Eyes uses by default. Eyes raised to higher
            // layers could show through the lenses.
            Spot(frame, 25 * side, 0, new Vector2(0.37f, 0.29f), 5);
            Spot(0x1C1830, 25 * side, 0, new Vector2(0.3f, 0.23f), 7);
            Spot(0x9FD8FF, 25 * side + 6, 4, new Vector2(0.12f, 0.04f), 9, slant: -40);
        }
    });

    public PersonBuilder Moustache(int colour) => OnHead(mesh => mesh.Mirrored(_ =>
    {
        using (mesh.At(Bearing(14, -21), new Vector3(0, 18, -10)))
            mesh.Ball(default, new Vector3(0.28f, 0.11f, 0.11f), colour, LimbSides - 1);
    }));

    public PersonBuilder Beard(int colour) =>
        OnHead(mesh => mesh.Ball(new Vector3(0, -0.68f, 0.36f), new Vector3(0.74f, 0.46f, 0.54f), colour, LimbSides + 1));

    /// <summary>An oval painted on the head. Higher layers lie over lower ones.</summary>
    public PersonBuilder Mark(int colour, float yaw, float elevation, Vector2 radii, int layer = 1, float slant = 0) =>
        OnHead(_ => Spot(colour, yaw, elevation, radii, layer, slant));

    /// <summary>Sculpts shapes in the head's space.</summary>
    public PersonBuilder OnHead(Action<MeshBuilder> sculpt, int joint = PersonRig.Head)
    {
        // The scope must stay open while the step runs, since Spot and Bearing work in the head's
        // space and do not enter it themselves.
        using (EnterHead())
            return On(joint, sculpt);
    }

    /// <summary>The point of the head at a yaw and an elevation.</summary>
    public static Vector3 Bearing(float yaw, float elevation) =>
        Vector3.Transform(Vector3.UnitZ, Rotations.Euler(-elevation, yaw, 0));

    private MeshBuilder.Scope EnterHead() => mesh.At(HeadCentre, HeadTilt, HeadRadii);

    private void Spot(
        Paint paint, float yaw, float elevation, Vector2 radii, int layer, float slant = 0, bool isLowerHalf = false)
    {
        var size = MathF.Max(radii.X, radii.Y);
        var rings = (int)MathF.Ceiling(size / 0.3f);
        // Larger ovals get more rings and corners, so that they follow the curve of the skull: a
        // radius of 0.37 gives 2 rings, and 8 corners, or 16 when seen close.
        var corners = (size < 0.18f ? 6 : 8) + (isSeenClose ? 4 * rings : 0);
        using var place = mesh.At(default, new Vector3(-elevation, yaw, slant));
        for (var ring = 0; ring <= rings; ring++)
        {
            for (var corner = 0; corner < corners; corner++)
            {
                // Angles run from the top of the oval. A half goes from 90 to 270 and divides by
                // corners - 1 to include both ends; a whole one must not repeat its first corner,
                // as Weave joins it up.
                var degrees = isLowerHalf ? 90 + 180f * corner / (corners - 1) : 360f * corner / corners;
                var flat = MeshBuilder.Around(degrees, 360).XZ() * radii * ring / rings;
                // Lifts the flat point onto the unit sphere, which needs radii below 1, or the
                // root would be of a negative number. Ring 0 puts all its corners at the centre.
                var normal = new Vector3(flat, MathF.Sqrt(1 - flat.LengthSquared()));
                mesh.AddVertex(normal * (1 + layer * SpotThickness), normal, paint);
            }
        }

        mesh.Weave(rings + 1, corners, wraps: !isLowerHalf);
    }
}
