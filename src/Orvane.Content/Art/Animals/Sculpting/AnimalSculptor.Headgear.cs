namespace Orvane.Content;

// Horns, frills and crests. Their sizes are in radii of the skull, and their angles in degrees.
internal sealed partial class AnimalSculptor
{
    private const int FrillSectors = 10;
    private const float FrillSpread = 230;

    private static readonly Vector3 FrillRoot = new(0, 0.3f, -0.3f);
    private static readonly Vector3 FrillLean = new(-32, 0, 0);

    private Vector2[] frillRim = [];

    public AnimalSculptor BrowHorns(float length, float splay = 14, float lean = 42) =>
        OnBothCheeks(new(0.42f, 0.8f, 0.18f), new(lean, 0, -splay), () => Horn(length, 0.17f + length * 0.06f, -0.15f, horn));

    public AnimalSculptor NoseHorn(float length) =>
        OnHead(OnSnout(0.5f), new(22, 0, 0), () => Horn(length, 0.19f + length * 0.06f, -0.2f, horn));

    /// <summary>The four squat horns at the back corners of an armoured head.</summary>
    public AnimalSculptor CornerHorns(float length) => OnBothCheeks(() =>
    {
        Spike(new(0.55f, 0.62f, -0.35f), new Vector3(0.65f, 0.65f, -0.3f) * length, 0.27f, horn);
        Spike(new(0.85f, -0.2f, -0.15f), new Vector3(0.9f, -0.25f, -0.2f) * length, 0.25f, horn);
    });

    public AnimalSculptor CheekHorns(float length) =>
        OnBothCheeks(() => Spike(new(0.84f, -0.28f, 0.15f), new Vector3(1, -0.1f, 0) * length, 0.26f, horn));

    /// <summary>A rounded lump, a share of the way along the snout.</summary>
    public AnimalSculptor Boss(float along, float radius) =>
        OnHead(() => builder.Ball(OnSnout(along).Raised(radius * 0.2f), new Vector3(1, 0.85f, 1.15f) * radius, accent, 7));

    /// <summary>A shield behind the head. Squareness, from 0 to 1, pushes its top out into two corners.</summary>
    public AnimalSculptor Frill(float width, float height, float squareness = 0)
    {
        frillRim = Arc(width, height, FrillSpread, FrillSectors);
        frillRim[FrillSectors / 2] *= 1 - 0.12f * squareness;
        frillRim[FrillSectors / 2 - 1] *= new Vector2(1 + 0.9f * squareness, 1 + 0.12f * squareness);
        frillRim[FrillSectors / 2 + 1] *= new Vector2(1 + 0.9f * squareness, 1 + 0.12f * squareness);
        return OnHead(FrillRoot, FrillLean, () =>
            builder.Plate(frillRim, 0.36f, [0.8f, 1], facet => facet.Row == 0 ? accent : marks));
    }

    /// <summary>Spikes round the rim of the frill, the longest at the top.</summary>
    public AnimalSculptor FrillSpikes(float longest, float shortest) => OnHead(FrillRoot, FrillLean, () =>
    {
        for (var point = 1; point < FrillSectors; point++)
        {
            var rim = new Vector3(frillRim[point], 0);
            var length = float.Lerp(shortest, longest, MathF.Pow(MathF.Sin(MathF.PI * point / FrillSectors), 3));
            Spike(rim * 0.95f, rim.Direction() * length, 0.17f, horn, 4);
        }
    });

    /// <summary>Two eye-spots on the frill, which show from both sides.</summary>
    public AnimalSculptor FrillEyes() => OnBothCheeks(FrillRoot, FrillLean, () =>
    {
        var center = new Vector3((frillRim[FrillSectors / 2 + 1] + frillRim[FrillSectors / 2 + 2]) * 0.3f, 0);
        using (builder.Aimed(center, Vector3.UnitZ))
            builder.Lathe(default, [(0, -0.24f), (0.32f, -0.14f), (0.32f, 0.14f), (0, 0.24f)], horn, 7);
    });

    /// <summary>A long tube that sweeps back from the forehead.</summary>
    public AnimalSculptor Trumpet(float length) => OnHead(() => builder.Tube(
        [
            new(new(0, 0.3f, 0.75f), 0.22f),
            new(new(0, 0.92f, 0.1f), 0.33f),
            new(new(0, 1.45f, -0.38f * length), 0.31f),
            new(new(0, 1.62f, -0.7f * length), 0.33f),
            new(new(0, 1.52f, -0.94f * length), 0.35f),
            new(new(0, 1.42f, -1.04f * length), 0),
        ],
        facet => facet.Row >= 3 ? accent.Lighter(0.3f) : accent,
        7));

    /// <summary>One stout spike that points up and back.</summary>
    public AnimalSculptor HeadSpike(float length) =>
        OnHead(new(0, 0.7f, -0.25f), new(-48, 0, 0), () => Horn(length, 0.42f, 0.1f, accent));

    /// <summary>A rounded crest along the middle of the head, leaning forward by so many degrees.</summary>
    public AnimalSculptor Crest(float length, float height, float lean = 0) =>
        OnHead(new(0, 0.7f, lean / 90), new(lean, 0, 0), () => Comb(length, height, 0.6f));

    public AnimalSculptor TwinCrests(float length, float height) =>
        OnBothCheeks(new(0.2f, 0.62f, 0.3f), new(15, 0, -22), () => Comb(length, height, 0.25f));

    /// <summary>A ribbed fan across the forehead.</summary>
    public AnimalSculptor Quiff(float size) => OnHead(new(0, 0.7f, 0.2f), new(-10, 0, 0), () => builder.Plate(
        Arc(size * 0.95f, size, 140, 10, 0.1f),
        0.65f,
        [0.45f, 1],
        facet => facet.Row == 1 && (facet.Band + 1) / 2 % 2 == 0 ? horn : accent));

    /// <summary>A crest of feathers.</summary>
    public AnimalSculptor Plume(float length) => OnHead(new(0, 0.75f, -0.2f), new(-35, 0, 0), () => Feathers(3, 76, length));

    /// <summary>A thick cap of bone in a ring of studs.</summary>
    public AnimalSculptor Dome(float height, float studs) => OnHead(new(0, 0.5f, -0.18f), new(-16, 0, 0), () =>
    {
        builder.Lathe(default, [(0.84f, 0), (0.86f, height * 0.42f), (0.56f, height * 0.83f), (0, height)], accent, 10);
        foreach (var (step, _) in Row(2, 8, 7))
        {
            var outward = MeshBuilder.Around(step, 10);
            Spike((outward * 0.8f).Raised(0.08f), outward.Raised(0.35f) * studs, 0.19f, horn, 4);
        }
    });

    private void Comb(float length, float height, float thickness)
    {
        var outline = Arc(length, height, 220, 8);
        using (builder.At(default, new(0, 90, 0)))
            builder.Plate(outline, thickness, [0.75f, 1], facet => facet.Row == 0 ? accent : accent.Lighter(0.35f));
    }
}
