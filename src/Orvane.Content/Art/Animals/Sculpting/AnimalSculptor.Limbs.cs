/*
 * Shapes an animal's legs and arms, and offers recipes the claws, thumbs and wings that grow on
 * them. SculptLimbs runs through the builder's Mirrored and shapes one side per call: two pillars
 * for an animal on fours, otherwise a drumstick and an arm. Shapes follow the bone that
 * builder.Bone names at the time, so SculptLimbs and OnPair set it before they sculpt. OnPair also
 * returns the sculptor, so that a recipe can chain features.
 */
namespace Orvane.Content;

// Legs and arms, and what grows on them.
internal sealed partial class AnimalSculptor
{
    private const int LimbSides = 7;

    private Vector3 Elbow => anatomy.Shoulder + new Vector3(0.5f, -0.35f, 0.3f) * plan.Arms;

    /// <summary>
    /// SculptArm's tube passes through this point and the claws and thumbs are rooted on it, so
    /// they move together.
    /// </summary>
    private Vector3 Hand => anatomy.Shoulder + new Vector3(0.45f, -0.3f, 0.95f) * plan.Arms;

    /// <summary>Three long claws on each hand.</summary>
    public AnimalSculptor Claws(float length) => OnPair(AnimalJoint.Arm, () =>
    {
        foreach (var (spread, _) in Row(-26, 34, 3))
        {
            // Row gives -26, 4 and 34 degrees. The tilt of 105 takes +Y 15 degrees past level, so
            // the claws point forward and slightly down.
            using (builder.At(Hand, new(105, spread, 0)))
                Horn(length, 0.022f + length * 0.05f, 0.35f, horn);
        }
    });

    public AnimalSculptor Thumbs(float length) =>
        OnPair(AnimalJoint.Arm, () => Spike(Hand, new Vector3(0.35f, 1, 0.25f) * length, length * 0.3f, horn, 6));

    /// <summary>A raised, hooked claw on each foot.</summary>
    public AnimalSculptor Sickles(float length) => OnPair(AnimalJoint.Foot, () =>
    {
        using (builder.At(anatomy.Ankle + new Vector3(0, 0.02f, plan.Legs * 0.9f), new(18, 0, 0)))
            Horn(length, length * 0.26f, 0.35f, horn);
    });

    public AnimalSculptor Wings(float length) =>
        OnPair(AnimalJoint.Arm, () => Wing(Elbow + new Vector3(0.03f, 0.03f, 0.04f), length, 3));

    public AnimalSculptor LegWings(float length) =>
        OnPair(AnimalJoint.Leg, () => Wing(anatomy.Hip + new Vector3(plan.Legs * 0.7f, -0.1f, -0.05f), length, 2));

    /// <summary>
    /// The spread grows by 26 degrees per extra feather to keep the gaps equal: 3 feathers stand at
    /// -26, 0 and 26, and 2 at -13 and 13.
    /// </summary>
    private void Wing(Vector3 root, float length, int feathers)
    {
        // Drooped, so that it shows both from above and from the side.
        using (builder.At(root, new(0, 0, -36)))
        using (builder.At(default, new(-58, -44, 0)))
            Feathers(feathers, 26 * (feathers - 1), length);
    }

    private AnimalSculptor OnPair(int joint, Action sculpt)
    {
        builder.Mirrored(side =>
        {
            // The joint differs by side, so it has to be set inside the callback.
            builder.Bone = AnimalJoint.Paired(joint, side);
            sculpt();
        });
        return this;
    }

    private void SculptLimbs(int side)
    {
        builder.Bone = AnimalJoint.Paired(AnimalJoint.Leg, side);
        if (plan.IsOnFours)
            SculptPillar(anatomy.Hip, plan.Legs);
        else
            SculptDrumstick(AnimalJoint.Paired(AnimalJoint.Foot, side));

        builder.Bone = AnimalJoint.Paired(AnimalJoint.Arm, side);
        if (plan.IsOnFours)
            SculptPillar(anatomy.Shoulder, plan.Legs * 0.9f);
        else
            SculptArm(plan.Legs * 0.36f);
    }

    private void SculptArm(float radius) => builder.Tube(
        [
            new(anatomy.Shoulder with { X = anatomy.Shoulder.X * 0.6f }, radius * 1.5f),
            new(Elbow, radius),
            new(Hand, radius),
            new(Hand + new Vector3(0, -0.6f, 1) * radius, 0),
        ],
        hide,
        Sides(5));

    private void SculptPillar(Vector3 top, float radius)
    {
        // The sole stands on the ground at Y = 0. For a top at 1 and a radius of 0.2, the hoops
        // lie at 1.26, 0.96, 0.36, 0.005 and 0, and the last two, almost level, make a flat
        // underside.
        var sole = top with { X = top.X + radius * 0.2f, Y = 0 };
        builder.Tube(
            [
                new(top.Raised(radius * 1.3f) with { X = top.X * 0.7f }, 0),
                new(top.Raised(-radius * 0.2f), radius * 1.15f, radius * 1.35f),
                new(sole.Raised(top.Y * 0.36f), radius * 0.9f),
                new(sole.Raised(0.005f), radius),
                new(sole, 0),
            ],
            hide,
            Sides(LimbSides));
        Toes(sole.Raised(radius * 0.27f), radius * 0.95f, radius * 0.24f, radius * 0.31f, 5);
    }

    private void SculptDrumstick(int foot)
    {
        var (hip, ankle, radius) = (anatomy.Hip, anatomy.Ankle, plan.Legs);
        var shank = Color.Hex(coat.Shanks ?? coat.Hide);
        // Five hoops make four rows, so row 3 is the lowest and takes the shank colour. Only the
        // ankle hoop names the foot's bone, which ties the end of the leg to the foot.
        builder.Tube(
            [
                new(hip.Raised(radius * 1.25f) with { X = hip.X * 0.8f }, 0),
                new(hip.Raised(radius * 0.6f) with { X = hip.X * 0.95f }, radius * 0.72f, radius),
                new(hip + new Vector3(0.15f, -0.45f, 0.15f) * radius, radius * 0.85f, radius * 1.15f),
                new(hip + new Vector3(0.1f, -1.4f, -0.1f) * radius, radius * 0.48f, radius * 0.55f),
                new(ankle, radius * 0.42f, radius * 0.42f, foot),
            ],
            facet => facet.Row == 3 ? shank : hide,
            Sides(LimbSides));
        // Changed only after the tube, whose upper hoops belong to the leg, so that just the ball
        // and toes turn with the foot.
        builder.Bone = foot;
        var middle = ankle + new Vector3(0, -0.08f, 0.35f) * radius;
        builder.Ball(middle, new Vector3(0.72f, 0.43f, 1) * radius, shank, Sides(6));
        Toes(middle.Raised(-radius * 0.1f), radius * 0.78f, radius * 0.5f, radius * 0.24f, Sides(3));
    }

    private void Toes(Vector3 center, float distance, float length, float radius, int sides)
    {
        for (var toe = -1; toe <= 1; toe++)
        {
            // A step is a ninth of a turn, so the toes point 40 degrees to either side and
            // straight ahead.
            var outward = MeshBuilder.Around(toe, 9);
            Spike(center + outward * distance, (outward * length).Raised(-length * 0.25f), radius, horn, sides);
        }
    }
}
