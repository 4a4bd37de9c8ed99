namespace Orvane.Content;

// Legs and arms, and what grows on them.
internal sealed partial class AnimalSculptor
{
    private const int LimbSides = 7;

    private Vector3 Elbow => anatomy.Shoulder + new Vector3(0.5f, -0.35f, 0.3f) * plan.Arms;

    private Vector3 Hand => anatomy.Shoulder + new Vector3(0.45f, -0.3f, 0.95f) * plan.Arms;

    /// <summary>Three long claws on each hand.</summary>
    public AnimalSculptor Claws(float length) => OnPair(AnimalJoint.Arm, () =>
    {
        foreach (var (spread, _) in Row(-26, 34, 3))
        {
            using (builder.At(Hand, new(105, spread, 0)))
                Horn(length, 0.022f + length * 0.05f, 0.35f, horn);
        }
    });

    public AnimalSculptor Thumbs(float length) =>
        OnPair(AnimalJoint.Arm, () => Spike(Hand, new Vector3(0.35f, 1, 0.25f) * length, length * 0.3f, horn, 6));

    /// <summary>A raised, hooked claw on each foot.</summary>
    public AnimalSculptor Sickles(float length) => OnPair(AnimalJoint.Foot, () =>
    {
        using (builder.At(anatomy.Ankle + new Vector3(0, 0.02f, plan.Legs * 0.9f), new(22, 0, 0)))
            Horn(length, length * 0.22f, 0.6f, horn);
    });

    public AnimalSculptor Wings(float length) => OnPair(AnimalJoint.Arm, () => Wing(Elbow, length, 3));

    public AnimalSculptor LegWings(float length) =>
        OnPair(AnimalJoint.Leg, () => Wing(anatomy.Hip + new Vector3(plan.Legs * 0.6f, -0.1f, -0.05f), length, 2));

    private void Wing(Vector3 root, float length, int feathers)
    {
        using (builder.At(root, new(-72, -62, 0)))
            Feathers(feathers, 26 * (feathers - 1), length);
    }

    private AnimalSculptor OnPair(int joint, Action sculpt)
    {
        builder.Mirrored(side =>
        {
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
        var radius = plan.Legs * 0.36f;
        if (plan.IsOnFours)
            SculptPillar(anatomy.Shoulder, plan.Legs * 0.9f);
        else
            builder.Tube([new(anatomy.Shoulder, radius * 1.3f), new(Elbow, radius), new(Hand, radius), new(Hand + new Vector3(0, -0.6f, 1) * radius, 0)], hide, 5);
    }

    private void SculptPillar(Vector3 top, float radius)
    {
        var sole = top with { X = top.X + radius * 0.2f, Y = 0 };
        builder.Tube(
            [
                new(top.Raised(radius * 1.1f) with { X = top.X * 0.85f }, 0),
                new(top, radius * 1.05f, radius * 1.25f),
                new(sole.Raised(top.Y * 0.42f), radius * 0.88f),
                new(sole.Raised(0.005f), radius),
                new(sole, 0),
            ],
            hide,
            LimbSides);
        Toes(sole.Raised(radius * 0.26f), radius * 0.82f, radius * 0.42f);
    }

    private void SculptDrumstick(int foot)
    {
        var (hip, ankle, radius) = (anatomy.Hip, anatomy.Ankle, plan.Legs);
        builder.Tube(
            [
                new(hip.Raised(radius * 1.25f) with { X = hip.X * 0.8f }, 0),
                new(hip.Raised(radius * 0.6f), radius * 0.72f, radius),
                new(hip + new Vector3(0.15f, -0.45f, 0.15f) * radius, radius * 0.85f, radius * 1.15f),
                new(hip + new Vector3(0.1f, -1.4f, -0.1f) * radius, radius * 0.48f, radius * 0.55f),
                new(ankle, radius * 0.42f, radius * 0.42f, foot),
            ],
            hide,
            LimbSides);
        builder.Bone = foot;
        var middle = ankle + new Vector3(0, -0.08f, 0.35f) * radius;
        builder.Ball(middle, new Vector3(0.72f, 0.43f, 1) * radius, hide, 6);
        Toes(middle.Raised(-radius * 0.1f), radius * 0.7f, radius * 0.6f);
    }

    private void Toes(Vector3 center, float distance, float length)
    {
        for (var toe = -1; toe <= 1; toe++)
        {
            var outward = MeshBuilder.Around(toe, 9);
            Spike(center + outward * distance, (outward * length).Raised(-length * 0.25f), plan.Legs * 0.22f, horn, 3);
        }
    }
}
