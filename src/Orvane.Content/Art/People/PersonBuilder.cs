namespace Orvane.Content;

/// <summary>Sculpts a person on the shared skeleton, one garment or feature after another. Colours are 0xRRGGBB.</summary>
internal sealed partial class PersonBuilder(MeshBuilder mesh, int skin, bool isSeenClose)
{
    public const int Fair = 0xFFD9B8;
    public const int Peach = 0xF9C39A;
    public const int Tan = 0xDFA070;
    public const int Brown = 0xB87A4E;
    public const int Deep = 0x8F5A3A;
    public const int Gold = 0xFFC928;
    public const int Ink = 0x2B2436;
    public const int White = 0xFBFAF5;
    public const int Leather = 0x7A4A2A;

    private const float TorsoDepth = 0.86f;
    private const float LayerThickness = 0.013f;
    private const float ShoeHeight = 0.16f;
    private const float Waist = 0.48f;
    private const float Neck = 0.92f;

    private static readonly (float Radius, float Height)[] TorsoProfile =
        [(0.12f, 0.33f), (0.24f, 0.38f), (0.275f, Waist), (0.265f, 0.65f), (0.225f, 0.82f), (0.1f, Neck)];

    private int LimbSides => isSeenClose ? 8 : 6;

    /// <summary>One of a crowd, with as few triangles as will do from the game's camera.</summary>
    public static Mesh Extra(int skin, Action<PersonBuilder> dress) =>
        MeshBuilder.Sculpt(mesh => dress(new PersonBuilder(mesh, skin, isSeenClose: false)), PersonRig.Skeleton);

    /// <summary>A figure that is also shown large.</summary>
    public static Mesh Star(int skin, Action<PersonBuilder> dress) =>
        MeshBuilder.Sculpt(mesh => dress(new PersonBuilder(mesh, skin, isSeenClose: true)), PersonRig.Skeleton);

    /// <summary>The torso and arms, with short sleeves.</summary>
    public PersonBuilder Shirt(int colour) => Panel(colour, Waist, Neck, layer: 0).Arms(colour, 0.17f, skin);

    /// <summary>The torso and arms, with long sleeves.</summary>
    public PersonBuilder Jacket(int colour, int? sleeves = null, int? gloves = null) =>
        Panel(colour, Waist, Neck, layer: 0).Arms(sleeves ?? colour, 0.3f, gloves ?? skin);

    public PersonBuilder Trousers(int colour, int shoes) => Seat(colour).Legs(colour, 0.1f, shoes);

    public PersonBuilder Shorts(int colour, int shoes) => Seat(colour).Legs(colour, 0.25f, shoes);

    public PersonBuilder Skirt(int colour, int shoes) => Hem(colour).Legs(colour, 0.36f, shoes);

    /// <summary>The flare of a skirt or a long coat.</summary>
    public PersonBuilder Hem(int colour) => On(PersonRig.Hips, mesh =>
    {
        using (mesh.At(default, scale: new Vector3(1, 1, 0.92f)))
            mesh.Lathe(default, [(0.37f, 0.26f), (0.33f, 0.4f), (0.25f, 0.54f)], colour, 10);
    });

    public PersonBuilder Belt(int colour, int buckle = Gold) =>
        Panel(colour, Waist - 0.02f, Waist + 0.07f, layer: 2).Panel(buckle, Waist - 0.03f, Waist + 0.08f, (14, 14), layer: 3);

    public PersonBuilder Stripes(int colour) => Panel(colour, 0.54f, 0.61f).Panel(colour, 0.69f, 0.76f);

    /// <summary>The shirt that shows at an open jacket's front.</summary>
    public PersonBuilder Front(int colour) => Panel(colour, Waist, 0.88f, (12, 40));

    public PersonBuilder Tie(int colour) => Panel(colour, 0.58f, 0.86f, (11, 6), layer: 2);

    public PersonBuilder Apron(int colour) => Panel(colour, 0.36f, 0.6f, (75, 70)).Panel(colour, 0.6f, 0.82f, (42, 36));

    public PersonBuilder Scarf(int colour) => On(PersonRig.Chest, mesh =>
        mesh.Lathe(default, [(0.2f, 0.77f), (0.275f, 0.84f), (0.2f, 0.93f)], colour, LimbSides + 2));

    /// <summary>
    /// Cloth laid on the torso between two heights. It spreads by so many degrees to each side of <paramref name="yaw"/> at its
    /// bottom and its top, or else all the way round.
    /// </summary>
    public PersonBuilder Panel(
        int colour, float from, float to, (float Bottom, float Top)? spread = null, float yaw = 0, int layer = 1)
    {
        var (bottom, top) = spread ?? (180, 180);
        var columns = (int)MathF.Ceiling(MathF.Max(bottom, top) / 18) + 1;
        float[] heights = [from, .. TorsoProfile.Select(point => point.Height).Where(height => height > from && height < to), to];
        mesh.Bone = to <= Waist ? PersonRig.Hips : PersonRig.Chest;
        foreach (var height in heights)
        {
            var half = float.Lerp(bottom, top, (height - from) / (to - from));
            var slope = (TorsoRadius(height - 0.04f) - TorsoRadius(height + 0.04f)) / 0.08f;
            for (var column = 0; column < columns; column++)
            {
                var outward = MeshBuilder.Around(yaw + half * (2f * column / (columns - 1) - 1), 360);
                var normal = outward.Raised(slope).Direction();
                mesh.AddVertex(TorsoSurface(outward, height) + normal * (layer * LayerThickness), normal, colour);
            }
        }

        mesh.Weave(heights.Length, columns, wraps: false);
        return this;
    }

    /// <summary>Sculpts shapes that follow a joint, in the figure's own space.</summary>
    public PersonBuilder On(int joint, Action<MeshBuilder> sculpt)
    {
        mesh.Bone = joint;
        sculpt(mesh);
        return this;
    }

    /// <summary>Sculpts shapes for the right side, and mirrors them for the left.</summary>
    public PersonBuilder OnBoth(Func<int, int> joint, Action<MeshBuilder> sculpt)
    {
        mesh.Mirrored(side => On(joint(side), sculpt));
        return this;
    }

    private static Vector3 TorsoSurface(Vector3 outward, float height) =>
        (outward * new Vector3(1, 1, TorsoDepth) * TorsoRadius(height)).Raised(height);

    private static float TorsoRadius(float height)
    {
        var next = Array.FindIndex(TorsoProfile, 1, point => point.Height >= height);
        var (below, above) = next < 0 ? (TorsoProfile[^2], TorsoProfile[^1]) : (TorsoProfile[next - 1], TorsoProfile[next]);
        return float.Lerp(below.Radius, above.Radius, (height - below.Height) / (above.Height - below.Height));
    }

    private PersonBuilder Seat(int colour)
    {
        // The lid shows when the chest leans.
        var lid = Enumerable.Range(0, 10).Select(corner => TorsoSurface(MeshBuilder.Around(corner, 10), Waist)).ToArray();
        return Panel(colour, TorsoProfile[0].Height, Waist, layer: 0)
            .On(PersonRig.Hips, mesh => mesh.Face(lid, Vector3.UnitY, colour));
    }

    private PersonBuilder Arms(int sleeve, float sleeveLength, int hands) => OnBoth(PersonRig.Arm, mesh =>
    {
        mesh.Lathe(PersonRig.Shoulder, [(0.088f, -sleeveLength), (0.095f, 0), (0, 0.07f)], sleeve, LimbSides);
        mesh.Lathe(PersonRig.Shoulder, [(0.06f, -PersonRig.ArmLength), (0.078f, 0.02f - sleeveLength)], hands, LimbSides);
    }).OnBoth(PersonRig.Hand, mesh => mesh.Ball(PersonRig.Palm, 0.098f, hands, LimbSides));

    private PersonBuilder Legs(int cloth, float hemHeight, int shoes) => OnBoth(PersonRig.Leg, mesh =>
    {
        var foot = PersonRig.Hip.Flat();
        mesh.Lathe(foot, [(0.105f, hemHeight), (0.122f, PersonRig.Hip.Y)], cloth, LimbSides);
        if (hemHeight > ShoeHeight)
            mesh.Lathe(foot, [(0.075f, 0.08f), (0.09f, hemHeight + 0.02f)], skin, LimbSides);
        using (mesh.At(foot with { Z = 0.045f }, scale: new Vector3(1, 1, 1.45f)))
            mesh.Lathe(default, [(0, 0), (0.115f, 0), (0.122f, 0.07f), (0.08f, 0.14f), (0, ShoeHeight)], shoes, LimbSides);
    });
}
