/*
 * Builds headwear, mostly by turning profiles of radius and height about an upright axis. Hat
 * opens a space of its own inside the head's, so its users measure from the hat's opening, while
 * Headphones works straight in the head's space. Brim gives the wide hats a two-sided rim, over
 * which they stack a band or a dome. Neighbouring pieces meet or overlap a little, so a changed
 * height in one profile may open a gap to the next.
 */
namespace Orvane.Content;

// Hats sit on the back of the head with narrow, upturned brims, so that the high camera sees the face below them.
internal sealed partial class PersonBuilder
{
    private int HatSides => isSeenClose ? 14 : 10;

    /// <summary>Sculpts in a hat's space: the head's scale, with the origin at the centre of the hat's opening.</summary>
    public PersonBuilder Hat(Action<MeshBuilder> sculpt, int joint = PersonRig.Head) => OnHead(
        mesh =>
        {
            // At a height of 0.52 the unit head is about 0.85 in radius, which is the size a hat's
            // opening has to fit.
            using (mesh.At(new Vector3(0, 0.52f, -0.06f), new Vector3(-6, 0, 0)))
                sculpt(mesh);
        },
        joint);

    public PersonBuilder Cap(int colour, int peak, bool isBackwards = false) => Hat(mesh =>
    {
        mesh.Lathe(default, [(1.04f, -0.14f), (0.96f, 0.28f), (0.6f, 0.6f), (0, 0.72f)], colour, HatSides);
        mesh.Ball(new Vector3(0, 0.72f, 0), 0.13f, peak, 4);
        // The peak is a flattened ball, set at the front or the back and pitched by 16 or 22
        // degrees. Its inner part is buried in the cap.
        using (mesh.At(new Vector3(0, -0.04f, isBackwards ? -0.9f : 0.86f), new Vector3(isBackwards ? 22 : 16, 0, 0)))
            mesh.Ball(default, new Vector3(0.8f, 0.1f, 0.58f), peak, LimbSides + 1);
    });

    public PersonBuilder Beanie(int colour, int trim) => Hat(mesh =>
    {
        mesh.Lathe(default, [(0.98f, -0.16f), (1.06f, 0), (0.94f, 0.2f)], trim, HatSides);
        // The dome starts at 0.15, below the cuff's top at 0.2 and just inside it, so no gap shows
        // between them.
        mesh.Lathe(default, [(0.96f, 0.15f), (0.66f, 0.56f), (0, 0.72f)], colour, HatSides);
        mesh.Ball(new Vector3(0, 0.8f, 0), 0.24f, trim, 5);
    });

    public PersonBuilder SunHat(int colour, int band) => Hat(mesh =>
    {
        Brim(mesh, 1.34f, -0.08f, colour);
        mesh.Lathe(default, [(0.95f, 0.02f), (0.9f, 0.26f)], band, HatSides);
        mesh.Lathe(default, [(0.9f, 0.26f), (0.68f, 0.62f), (0, 0.72f)], colour, HatSides);
    });

    public PersonBuilder RangerHat(int colour, int band) => Hat(mesh =>
    {
        Brim(mesh, 1.32f, 0.08f, colour);
        mesh.Lathe(default, [(0.9f, 0.02f), (0.86f, 0.27f)], band, HatSides);
        // The profile climbs to 0.88 and then falls to 0.72 at the centre, which dents the top.
        mesh.Lathe(default, [(0.85f, 0.26f), (0.72f, 0.66f), (0.5f, 0.88f), (0.28f, 0.86f), (0, 0.72f)], Sheen(colour), HatSides);
        mesh.Ball(new Vector3(0, 0.33f, 0.84f), new Vector3(0.2f, 0.22f, 0.08f), Gold, 6);

        // Seen from behind, as the character mostly is, the hat would be a plain disc without its feather.
        using (mesh.At(new Vector3(0.84f, 0.15f, 0), new Vector3(-32, 0, -18)))
            mesh.Ball(new Vector3(0, 0.5f, 0), new Vector3(0.2f, 0.62f, 0.2f), 0xF0483C, 6);
    });

    /// <summary>A dome with a ridge and a short rim: a hard hat, or a pith helmet.</summary>
    public PersonBuilder Helmet(int colour, int ridge, float rim = 1.22f) => Hat(mesh =>
    {
        Brim(mesh, rim, -0.1f, colour);
        mesh.Lathe(default, [(0.98f, 0), (0.9f, 0.4f), (0.55f, 0.72f), (0, 0.82f)], colour, HatSides);
        // The ridge is a ball narrow in X and long in Z. Only what rises above the dome shows: its
        // top is at 0.97, against 0.82.
        mesh.Ball(new Vector3(0, 0.25f, 0), new Vector3(0.3f, 0.72f, 1.1f), ridge, LimbSides + 1);
    });

    /// <summary>
    /// Follows the TallHat joint, a child of the head, so a pose can move the hat apart from the
    /// head that carries it.
    /// </summary>
    public PersonBuilder TopHat(int colour, int band) => Hat(
        mesh =>
        {
            Brim(mesh, 1.25f, 0.14f, colour);
            mesh.Lathe(default, [(0.84f, 0.02f), (0.8f, 0.42f)], band, HatSides);
            mesh.Lathe(default, [(0.78f, 0.4f), (0.9f, 1.35f), (0.9f, 1.35f), (0, 1.4f)], colour, HatSides);
        },
        PersonRig.TallHat);

    public PersonBuilder Crown(int jewel) => Hat(
        mesh =>
        {
            mesh.Lathe(default, [(0.84f, 0.1f), (0.9f, 0.55f), (0.9f, 0.55f), (0.66f, 0.55f)], Gold, HatSides);
            mesh.Lathe(default, [(0.68f, 0.52f), (0.45f, 0.78f), (0, 0.86f)], jewel, LimbSides);
            mesh.Ball(new Vector3(0, 0.36f, 0.88f), 0.17f, jewel, 4);
            for (var point = 0; point < 6; point++)
            {
                var outward = MeshBuilder.Around(point, 6);
                // The points are rooted at 0.48, below the rim at 0.55, which hides their open
                // bases, and lean out from radius 0.7 to 1.02.
                Spike(mesh, (outward * 0.7f).Raised(0.48f), (outward * 1.02f).Raised(1.2f), 0.26f, Gold);
            }
        },
        PersonRig.TallHat);

    public PersonBuilder Headphones(int colour) => OnHead(mesh =>
    {
        mesh.Mirrored(_ => mesh.Ball(new Vector3(1.06f, 0, 0), new Vector3(0.24f, 0.38f, 0.38f), colour, 6));
        // The pitch stands the ring up from ear to ear, and in that turned space -0.2 along Z
        // lifts it by 0.2. The ring is whole, but its bottom, at -0.84, passes unseen through the
        // head.
        using (mesh.At(default, new Vector3(90, 0, 0)))
        using (mesh.At(new Vector3(0, 0, -0.2f), scale: new Vector3(1.14f, 1, 1)))
            mesh.Lathe(default, [(0.94f, -0.16f), (1.04f, 0), (0.94f, 0.16f)], colour, 10);
    });

    private void Brim(MeshBuilder mesh, float radius, float rise, int colour)
    {
        // The darker underside runs in to the axis, where it is hidden inside the head.
        mesh.Lathe(default, [(0, -0.12f), (radius, rise - 0.06f)], Color.Hex(colour).Darker(0.15f), HatSides);
        // From the outer edge this rises to a lip and runs in to radius 0.8, under the band or
        // dome. A rise of 0.08 puts the lip at 0.13, above the inner 0.06, so the brim turns up;
        // SunHat's -0.08 makes it slope down.
        mesh.Lathe(default, [(radius, rise - 0.06f), (radius - 0.08f, rise + 0.05f), (0.8f, 0.06f)], colour, HatSides);
    }
}
