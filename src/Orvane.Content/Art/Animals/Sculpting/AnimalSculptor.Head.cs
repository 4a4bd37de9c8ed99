namespace Orvane.Content;

// The head is sculpted in a space of its own, where the skull is a ball of radius 1 about the origin.
internal sealed partial class AnimalSculptor
{
    private const float EyeRadius = 0.39f;

    /// <summary>How high the underside of the snout is.</summary>
    private const float Lip = -0.6f;

    private static readonly Vector3 Gaze = Vector3.Normalize(new Vector3(0.72f, 0.42f, 0.56f));
    private static readonly Color Pupil = Color.Hex(0x221830);
    private static readonly Color Mouth = Color.Hex(0xC2364F);
    private static readonly Color Ember = Color.Hex(0xFFD21F);

    private float SnoutTip => Anatomy.SnoutRoot + plan.Snout.Length;

    /// <summary>A row of teeth along the upper lip.</summary>
    public AnimalSculptor Teeth(float size = 1) => OnBothCheeks(() =>
    {
        foreach (var (along, _) in Row(0.15f, 0.82f, plan.Snout.Length > 1.05f ? 4 : 3))
        {
            var hoop = SnoutAt(along);
            var root = hoop.Center + new Vector3(hoop.Width * 0.74f, -hoop.Height * 0.55f, 0);
            Spike(root, new Vector3(0.03f, -0.33f * size, 0), 0.12f * size, Color.White, 4);
        }
    });

    private void SculptHead()
    {
        var (root, end) = (SnoutAt(0.12f), SnoutAt(0.62f));
        var (beak, nose) = (coat.Beak is { } given ? Color.Hex(given) : face, SnoutAt(0.9f));
        OnHead(() =>
        {
            builder.Tube(
                [
                    new(new(0, 0, -0.98f), 0),
                    new(new(0, 0, -0.74f), 0.64f),
                    new(new(0, 0, -0.22f), 0.98f, 0.96f),
                    new(new(0, 0.04f, 0.38f), 0.93f, 0.86f),
                    root with { Width = root.Width * 1.08f, Height = root.Height * 1.12f },
                    end,
                    nose with { Width = nose.Width * 0.78f, Height = nose.Height * 0.78f },
                    new(nose.Center with { Z = SnoutTip }, 0),
                ],
                facet => facet.Row >= 5 ? beak : facet.Band >= 5 ? belly : face,
                BodySides,
                isStraight: true);
            SculptJaw(coat.Beak is null ? belly : beak.Darker(0.1f));
        });
        OnBothCheeks(() =>
        {
            SculptEye();
            var nostril = SnoutAt(0.72f);
            using (builder.Aimed(nostril.Center + new Vector3(nostril.Width * 0.42f, nostril.Height * 0.83f, 0), new(0.4f, 1, 0.4f)))
                Spike(0.03f, 0.085f, beak.Darker(0.55f));
        });
    }

    private void SculptJaw(Color chin)
    {
        var (width, length) = (plan.Snout.Width, SnoutTip - 0.14f);
        builder.Bone = AnimalJoint.Jaw;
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
        var pupil = plan.Eyes switch { Glare.None => 0.66f, Glare.Frowning => 0.55f, _ => 0.36f };
        using var socket = builder.At(Gaze * 0.86f, new(-25, Rotations.Heading(Gaze), 0), new(EyeRadius));
        builder.Tube(
            [new(new(0, 0, -0.35f), 1.05f), new(new(0, 0, 0.25f), 0.96f, 1), new(new(-0.12f, 0, 0.52f), pupil, pupil * 1.1f), new(new(-0.14f, 0, 0.66f), 0)],
            facet => facet.Row == 2 ? Pupil : white,
            10,
            isStraight: true);
        using (builder.Aimed(new(-0.12f + pupil * 0.3f, pupil * 0.45f, 0.62f), new(0.1f, 0.2f, 1)))
            Spike(0.06f, pupil * 0.34f, Color.White, 6);
        if (plan.Eyes == Glare.None)
            return;
        using (builder.At(new(-0.05f, 0.84f, 0.3f), new(0, 0, plan.Eyes == Glare.Burning ? 30 : 18)))
            builder.Ball(default, new Vector3(1.3f, 0.36f, 0.5f), marks, 6);
    }

    /// <summary>The snout's cross-section, a share of the way from its root to its tip.</summary>
    private Hoop SnoutAt(float along)
    {
        var (length, width, height, taper) = plan.Snout;
        var narrowing = float.Lerp(1, taper, along);
        var depth = height * MathF.Min(narrowing, 1);
        return new Hoop(new(0, Lip + depth, Anatomy.SnoutRoot + length * along), width * narrowing, depth);
    }

    private Vector3 OnSnout(float along) => SnoutAt(along).Center.Raised(SnoutAt(along).Height * 0.9f);

    private AnimalSculptor OnHead(Action sculpt)
    {
        builder.Bone = AnimalJoint.Head;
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

    private AnimalSculptor OnBothCheeks(Vector3 position, Vector3 turn, Action sculpt) => OnBothCheeks(() =>
    {
        using (builder.At(position, turn))
            sculpt();
    });
}
