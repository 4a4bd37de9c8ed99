/*
 * Sculpts the skull, snout, jaw and eyes, and offers the helpers with which other features are put
 * on the head. SculptHead draws cranium and muzzle as one tube, then the jaw, then the eyes and
 * nostrils on both cheeks. Most shapes get their place from SnoutAt, so they follow the plan's
 * snout when it changes. OnHead sets the bone and the scaled head space, and everything else goes
 * through it; as SculptJaw leaves the bone on the jaw, whatever follows must enter OnHead again.
 */
namespace Orvane.Content;

// The head is sculpted in a space of its own, where the skull is a ball of radius 1 about the origin.
internal sealed partial class AnimalSculptor
{
    private const float EyeRadius = 0.39f;

    /// <summary>How high the underside of the snout is.</summary>
    private const float Lip = -0.6f;

    /// <summary>
    /// A unit vector, so multiplying it by 0.95 puts the eye just under the surface of the skull
    /// ball. It points mostly sideways, but also forward and up.
    /// </summary>
    private static readonly Vector3 Gaze = Vector3.Normalize(new Vector3(0.76f, 0.4f, 0.52f));
    private static readonly Color Pupil = Color.Hex(0x221830);
    private static readonly Color Mouth = Color.Hex(0xC2364F);
    private static readonly Color Ember = Color.Hex(0xFFD21F);

    private float SnoutTip => Anatomy.SnoutRoot + plan.Snout.Length;

    /// <summary>
    /// Needs both a beak colour and a clear taper: 0.6 gives a pointed beak, while 0.85 leaves a
    /// blunt muzzle that is only coloured.
    /// </summary>
    private bool HasPointedBeak => coat.Beak is not null && plan.Snout.Taper < 0.8f;

    /// <summary>A row of teeth along the upper lip.</summary>
    public AnimalSculptor Teeth(float size = 1) => OnBothCheeks(() =>
    {
        // Row's last argument is the number of teeth per side; the cheeks are mirrored, so a snout
        // longer than 1.05 has eight in all.
        foreach (var (along, _) in Row(0.12f, 0.72f, plan.Snout.Length > 1.05f ? 4 : 3))
        {
            var hoop = SnoutAt(along);
            var root = hoop.Center + new Vector3(hoop.Width * 0.74f, -hoop.Height * 0.55f, 0);
            Spike(root, new Vector3(0.03f, -0.33f * size, 0), 0.12f * size, Color.White, 4);
        }
    });

    private void SculptHead()
    {
        var (beak, sides) = (coat.Beak is { } given ? Color.Hex(given) : face, Sides(12));
        // The cranium's five hoops come first, so row 5 starts at the muzzle's root. A bill that
        // widens is beak-coloured from there, any other muzzle one row later. A coat with a face
        // colour of its own gets no pattern on the crown.
        var (beakRow, cap) = (coat.Beak is not null && plan.Snout.Taper > 1 ? 5 : 6, coat.Face is null ? marks : face);
        OnHead(() =>
        {
            builder.Tube(
                [.. Cranium(), .. Muzzle()],
                facet => facet.Row >= beakRow ? beak : facet.Band == sides / 2 - 1 ? belly : IsOnCap(facet) ? cap : face,
                sides,
                isStraight: true);
            SculptJaw(coat.Beak is null ? belly : beak.Darker(0.1f));
        });
        // Entering the head again sets the bone back from the jaw; otherwise the eyes would swing
        // with the mouth.
        OnBothCheeks(() =>
        {
            SculptEye();
            // A pointed beak has no nostrils.
            if (HasPointedBeak)
                return;
            var snout = SnoutAt(0.66f);
            using (builder.Aimed(snout.Center + new Vector3(snout.Width * 0.45f, snout.Height * 0.88f, 0), new(0.4f, 1, 0.3f)))
                Spike(0.04f, 0.09f, beak.Darker(0.55f));
        });
    }

    /// <summary>The pattern of the back carries on over the crown, which is most of what the camera sees of a head.</summary>
    private bool IsOnCap(Facet facet) => coat.Markings switch
    {
        Markings.Spots => false,
        Markings.Stripes => facet is { Row: 0 or 2 } and ({ Band: 0 } or { Band: 1, IsUpper: true }),
        _ => facet is { Row: < 2, Band: < 2 } or { Row: 2, Band: 1, IsUpper: true } or { Row: < 4, Band: 0 },
    };

    private Hoop[] Cranium() =>
    [
        new(new(0, 0, -1), 0),
        new(new(0, 0, -0.82f), 0.57f),
        new(new(0, 0, -0.38f), 0.94f),
        new(new(0, 0.02f, 0.18f), 1, 0.96f),
        new(new(0, 0.04f, 0.64f), MathF.Max(0.78f, plan.Snout.Width * 1.04f), 0.72f),
    ];

    private Hoop[] Muzzle()
    {
        // Dividing by the length keeps this hoop 0.2 units in front of the snout's root, however
        // long the snout is.
        var root = SnoutAt(0.2f / plan.Snout.Length, 1.08f);

        // A deep beak is hooked like a parrot's, and a shallow one straight.
        var tip = new Vector3(0, plan.Snout.Height >= 0.5f ? Lip : Lip + 0.16f, SnoutTip + 0.05f);
        return HasPointedBeak
            ? [root, SnoutAt(0.5f), SnoutAt(0.84f, 0.78f), new(tip, 0)]
            : [root, SnoutAt(0.64f), SnoutAt(0.9f, 0.76f), SnoutAt(1, 0)];
    }

    private void SculptJaw(Color chin)
    {
        var (width, length) = (plan.Snout.Width, SnoutTip - 0.14f);
        builder.Bone = AnimalJoint.Jaw;
        // Everything below is measured from the hinge, and a larger Jaw angle opens the mouth
        // further.
        using var hinged = builder.At(Anatomy.JawHinge, new(plan.Jaw, 0, 0));
        builder.Tube(
            [
                new(new(0, 0, -0.2f), 0.6f, 0.3f),
                new(new(0, -0.04f, 0.55f), width * 1.05f, 0.28f),
                new(new(0, -0.04f, length * 0.84f), width * plan.Snout.Taper * 0.8f, 0.19f),
                new(new(0, 0, length), 0),
            ],
            facet => facet.Band == 0 && facet.Row < 2 ? Mouth : facet.Row == 2 ? chin : belly,
            8);
    }

    private void SculptEye()
    {
        var white = plan.Eyes == Glare.Burning ? Ember : Color.White;
        var pupil = plan.Eyes switch { Glare.None => 0.66f, Glare.Frowning => 0.58f, _ => 0.4f };
        // Scaling by EyeRadius lets the numbers below count in eye radii. The pupil's negative x
        // moves it toward the nose, so the animal seems to look ahead.
        using var socket = builder.At(Gaze * 0.95f, new(-22, Rotations.Heading(Gaze), 0), new(EyeRadius));
        builder.Whole(() => builder.Tube(
            [
                new(new(0, 0, -0.3f), 1.12f, 1.2f),
                new(new(0, 0, 0.12f), 0.95f, 1.02f),
                new(new(-0.14f, 0, 0.32f), pupil, pupil * 1.12f),
                new(new(-0.16f, 0, 0.46f), 0),
            ],
            facet => facet.Row switch { 0 => face.Darker(0.3f), 1 => white, _ => Pupil },
            Sides(10),
            isStraight: true));
        // The glint is placed and sized by the pupil, so it stays on it for all three widths.
        using (builder.Aimed(new(pupil * 0.3f - 0.14f, pupil * 0.48f, 0.44f), new(0.1f, 0.2f, 1)))
            Spike(0.05f, pupil * 0.36f, Color.White, 6);
        if (plan.Eyes == Glare.None)
            return;
        // Compares green as a rough measure of brightness: the brow takes the marks' colour only
        // if that is darker than the face, and otherwise a darkened face colour. The roll below
        // lowers its inner end into a frown.
        var brow = plan.Eyes == Glare.Burning ? accent : marks.G < face.G ? marks : face.Darker(0.45f);
        using (builder.At(new(-0.02f, 0.86f, 0.14f), new(0, 0, plan.Eyes == Glare.Burning ? 30 : 18)))
            builder.Ball(default, new Vector3(1.25f, 0.34f, 0.42f), brow, Sides(5));
    }

    /// <summary>The snout's cross-section, a share of the way from its root to its tip.</summary>
    private Hoop SnoutAt(float along, float girth = 1)
    {
        var (length, width, height, taper) = plan.Snout;
        var narrowing = float.Lerp(1, taper, along);
        // Capped at 1 so that a bill can widen without getting deeper. With width 0.7, height 0.34
        // and taper 1.75, the tip is 1.225 wide but still 0.34 deep. Raising the centre by the
        // same depth keeps the underside level at Lip.
        var depth = height * MathF.Min(narrowing, 1);
        return new Hoop(new(0, Lip + depth, Anatomy.SnoutRoot + length * along), width * narrowing * girth, depth * girth);
    }

    /// <summary>
    /// Stops at 0.9 of the height, a little under the top of the snout, so that what stands there
    /// is rooted in it.
    /// </summary>
    private Vector3 OnSnout(float along) => SnoutAt(along).Center.Raised(SnoutAt(along).Height * 0.9f);

    private AnimalSculptor OnHead(Action sculpt)
    {
        builder.Bone = AnimalJoint.Head;
        // Sizes of head features are in skull radii, so a larger Head enlarges them all.
        using (builder.At(anatomy.Skull, scale: new Vector3(plan.Head)))
            sculpt();
        return this;
    }

    private AnimalSculptor OnHead(Vector3 position, Vector3 turn, Action sculpt) => OnHead(() =>
    {
        using (builder.At(position, turn))
            sculpt();
    });

    private AnimalSculptor OnBothCheeks(Action sculpt) => OnHead(() => builder.Mirrored(_ => sculpt()));

    /// <summary>
    /// The position and turn are applied inside the mirroring, so they are mirrored too; the caller
    /// gives them for one side only.
    /// </summary>
    private AnimalSculptor OnBothCheeks(Vector3 position, Vector3 turn, Action sculpt) => OnBothCheeks(() =>
    {
        using (builder.At(position, turn))
            sculpt();
    });
}
