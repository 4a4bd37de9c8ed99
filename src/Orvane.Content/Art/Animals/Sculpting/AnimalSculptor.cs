namespace Orvane.Content;

/// <summary>
/// Sculpts an animal's body, head and limbs, and then offers its recipe the features that make it one kind and no other.
/// </summary>
internal sealed partial class AnimalSculptor
{
    private const int BodySides = 12;

    /// <summary>The first band of the body, counted from the spine, that belongs to the belly.</summary>
    private const int BellyBand = 4;

    private static readonly Color Cream = Color.Hex(0xFFF4CC);

    private static readonly (float Along, float Around, float Size)[] Spots =
        [(3, 36, 0.2f), (5, 30, 0.28f), (7, 24, 0.32f), (6.1f, 60, 0.24f), (8.1f, 60, 0.22f)];

    private readonly MeshBuilder builder;
    private readonly Anatomy anatomy;
    private readonly BodyPlan plan;
    private readonly Coat coat;
    private readonly Color hide;
    private readonly Color marks;
    private readonly Color accent;
    private readonly Color belly;
    private readonly Color face;
    private readonly Color horn;

    private AnimalSculptor(MeshBuilder builder, Anatomy anatomy, Coat coat)
    {
        (this.builder, this.anatomy, this.coat, plan) = (builder, anatomy, coat, anatomy.Plan);
        (hide, marks, accent, horn) = (Color.Hex(coat.Hide), Color.Hex(coat.Marks), Color.Hex(coat.Accent), Color.Hex(coat.Horn));
        belly = coat.Belly is { } given ? Color.Hex(given) : Color.Lerp(hide, Cream, 0.75f);
        face = Color.Hex(coat.Face ?? coat.Hide);
    }

    public static Mesh Sculpt(Anatomy anatomy, Coat coat, Action<AnimalSculptor>? addFeatures) => MeshBuilder.Sculpt(
        builder =>
        {
            using var scaled = builder.At(default, scale: new Vector3(anatomy.Plan.Size));
            var sculptor = new AnimalSculptor(builder, anatomy, coat);
            sculptor.SculptBody();
            sculptor.SculptHead();
            builder.Mirrored(sculptor.SculptLimbs);
            addFeatures?.Invoke(sculptor);
        },
        anatomy.Skeleton());

    /// <summary>Evenly spaced values, each with a swell that is 1 in the middle of the row and near 0 at its ends.</summary>
    private static IEnumerable<(float At, float Swell)> Row(float from, float to, int count) => Enumerable.Range(0, count)
        .Select(i => (float.Lerp(from, to, count > 1 ? i / (count - 1f) : 0.5f), MathF.Sin(MathF.PI * (i + 0.5f) / count)));

    /// <summary>Big animals are few and fill more of the screen, so their round parts get more sides.</summary>
    private int Sides(int whenSmall) => plan.Size > 1.2f ? whenSmall * 3 / 2 : whenSmall;

    private void SculptBody()
    {
        builder.Tube(anatomy.Spine, facet => facet.Band >= BellyBand ? belly : IsMarked(facet) ? Mark(facet) : hide, BodySides);
        if (coat.Markings != Markings.Spots)
            return;
        foreach (var (along, around, size) in Spots)
            OnFlanks(along, around, () => Dot(plan.Torso.Y * size, marks));
        OnBothCheeks(new(0.33f, 0.78f, -0.45f), new(-30, 0, -20), () => Dot(0.22f, marks));
    }

    private Color Mark(Facet facet) =>
        coat.Markings == Markings.Shell && facet.Row % 2 == 0 ? Color.Lerp(marks, hide, 0.3f) : marks;

    private bool IsMarked(Facet facet)
    {
        var depth = facet.Band + (facet.IsUpper ? 0 : 0.5f);
        return coat.Markings switch
        {
            Markings.Stripes => facet.Row % 2 == 1 && depth <= 2,
            Markings.Zigzag => depth <= 1,
            Markings.Saddle => depth < 2,
            Markings.RingedTail => facet.Row < Anatomy.Rump ? facet.Row % 2 == 0 : depth < 1,
            Markings.Shell => facet.Row is >= Anatomy.Rump - 1 and <= Anatomy.Chest && depth < 3,
            _ => false,
        };
    }

    /// <summary>Sculpts on the skin, with +Y pointing out of it and +Z toward the head.</summary>
    /// <param name="along">The place on the spine, in hoops from the tip of the tail.</param>
    /// <param name="around">Degrees down the flank.</param>
    /// <param name="sculpt">What to put there.</param>
    private void OnSkin(float along, float around, Action sculpt)
    {
        var (index, angle) = (Math.Min((int)along, Anatomy.Nape - 1), float.DegreesToRadians(around));
        var (behind, ahead) = (Hoop.Surface(anatomy.Spine, index, angle), Hoop.Surface(anatomy.Spine, index + 1, angle));
        builder.Bone = anatomy.Spine[(int)MathF.Round(along)].Bone ?? AnimalJoint.Trunk;
        var position = Vector3.Lerp(behind.Position, ahead.Position, along - index);
        using (builder.Aimed(position, Vector3.Lerp(behind.Normal, ahead.Normal, along - index)))
            sculpt();
    }

    private AnimalSculptor OnFlanks(float along, float around, Action sculpt)
    {
        builder.Mirrored(_ => OnSkin(along, around, sculpt));
        return this;
    }
}
