/*
 * Turns a body plan's proportions into positions: the hoops of the spine, the skull, the limbs'
 * roots and the joints. The constructor works these out once, in plan units, from an axis through
 * the torso that is tilted by the plan. Skeleton then builds the joints from them and multiplies
 * by the plan's size, as Length and Height do. Hoop numbers and joint numbers are both positions
 * in a list, so the order in which hoops and joints are added must match the constants here and in
 * AnimalJoint.
 */
namespace Orvane.Content;

/// <summary>Where the parts of a <see cref="BodyPlan"/> lie, before it is scaled to size.</summary>
internal sealed class Anatomy
{
    // Landmarks along the spine, which is numbered by its hoops from the tip of the tail.
    public const int Rump = 5;
    public const int Middle = 7;
    /// <summary>
    /// The first hoop of the neck. Tail gives hoops 0 to 4, Torso 5 to 8 and Neck 9 to 12, so
    /// adding a hoop to one of them shifts the landmarks after it.
    /// </summary>
    public const int Chest = 9;
    public const int Nape = 12;

    /// <summary>Where the snout leaves the skull, in radii of the skull.</summary>
    public const float SnoutRoot = 0.75f;

    /// <summary>In radii of the skull.</summary>
    public static readonly Vector3 JawHinge = new(0, -0.52f, 0.05f);

    private readonly Vector3 forward;

    /// <summary>
    /// The order matters: OnAxis reads the plan and the forward direction, and Neck reads the
    /// skull, so the spine comes last.
    /// </summary>
    public Anatomy(BodyPlan plan)
    {
        Plan = plan;
        forward = Rising(plan.Tilt);
        Skull = OnAxis(0.8f) + Rising(plan.Neck.Rise) * plan.Neck.Length;
        // Hind legs that share the weight with forelegs stand well behind the middle; those that
        // bear it alone stand nearer to it. X is positive, which is the right side.
        Hip = OnAxis(plan.IsOnFours ? -0.48f : -0.2f).Raised(-plan.Torso.Y * 0.2f) with { X = plan.Torso.X * 0.7f };
        Shoulder = OnAxis(plan.IsOnFours ? 0.5f : 0.66f).Raised(-plan.Torso.Y * 0.2f) with { X = plan.Torso.X * 0.64f };
        Spine = [.. Tail(), .. Torso(), .. Neck()];
    }

    public BodyPlan Plan { get; }

    public Hoop[] Spine { get; }

    public Vector3 Skull { get; }

    public Vector3 Hip { get; }

    public Vector3 Shoulder { get; }

    public Vector3 Ankle => Hip with { Y = Plan.Legs * 0.5f };

    /// <summary>From snout to tail, at full size.</summary>
    public float Length => (Skull.Z + (SnoutRoot + Plan.Snout.Length) * Plan.Head - Spine[0].Center.Z) * Plan.Size;

    /// <summary>The top of the skull, at full size.</summary>
    public float Height => (Skull.Y + Plan.Head) * Plan.Size;

    /// <summary>The joints, in the order of <see cref="AnimalJoint"/>.</summary>
    public Skeleton Skeleton()
    {
        List<Skeleton.Joint> joints = [];
        // Each joint's index is its place in this list, and a parent is named by that index. The
        // root has no parent, hence -1.
        Add(-1, Vector3.Zero);
        Add(AnimalJoint.Root, Hip with { X = 0 });
        Add(AnimalJoint.Trunk, Spine[Chest].Center);
        Add(AnimalJoint.Neck, Spine[Chest + 1].Center);
        Add(AnimalJoint.UpperNeck, Vector3.Lerp(Spine[Nape - 1].Center, Skull, 0.5f));
        Add(AnimalJoint.Head, Skull + JawHinge * Plan.Head);
        AddPair(AnimalJoint.Root, AnimalJoint.Root, Hip);
        AddPair(AnimalJoint.Leg, AnimalJoint.Leg + 1, Ankle);
        AddPair(AnimalJoint.Trunk, AnimalJoint.Trunk, Shoulder);
        // The chain starts at the rump and runs backwards through hoops 5, 4, 3 and 2, each link
        // hanging from the one before.
        for (var link = 0; link < AnimalJoint.TailLinks; link++)
            Add(link == 0 ? AnimalJoint.Trunk : AnimalJoint.Tail + link - 1, Spine[Rump - link].Center);
        return new Skeleton(joints);

        void Add(int parent, Vector3 pivot) => joints.Add(new Skeleton.Joint(parent, pivot * Plan.Size));

        void AddPair(int rightParent, int leftParent, Vector3 pivot)
        {
            Add(rightParent, pivot);
            Add(leftParent, pivot with { X = -pivot.X });
        }
    }

    private static Vector3 Rising(float degrees) => Vector3.Transform(Vector3.UnitZ, Rotations.Euler(-degrees, 0, 0));

    /// <summary>
    /// A quadratic Bézier curve: it starts at from, ends at to and is only drawn towards via.
    /// </summary>
    private static Vector3 Curve(Vector3 from, Vector3 via, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, via, t), Vector3.Lerp(via, to, t), t);

    /// <summary>
    /// Takes a distance from the torso's middle in its Z radii, negative towards the tail. For
    /// Raptor, 0.8 lies 0.8 * 0.34 = 0.272 along the axis.
    /// </summary>
    private Vector3 OnAxis(float torsoRadii) => (forward * Plan.Torso.Z * torsoRadii).Raised(Plan.Stance);

    private Hoop Girth(Vector3 center, float share, int joint) => new(center, Plan.Torso.X * share, Plan.Torso.Y * share, joint);

    private IEnumerable<Hoop> Tail()
    {
        var (root, (length, lift)) = (OnAxis(-0.78f), Plan.Tail);
        var (via, tip) = (root + new Vector3(0, -0.12f, -0.62f) * length, root + new Vector3(0, lift, -length));
        (float Along, float Share)[] taper = [(1, 0), (0.92f, 0.14f), (0.68f, 0.28f), (0.42f, 0.41f), (0.19f, 0.57f)];
        // Listed from tip to root, as the spine is numbered. The tip has no girth, which closes
        // the tail. Joints run down from the last link, and the cap lets the first two hoops share
        // it: links 3, 3, 2, 1, 0.
        return taper.Select((hoop, index) => new Hoop(
            Curve(root, via, tip, hoop.Along),
            MathF.Min(Plan.Torso.X, Plan.Torso.Y) * hoop.Share,
            Plan.Torso.Y * hoop.Share,
            AnimalJoint.Tail + Math.Min(AnimalJoint.TailLinks - index, AnimalJoint.TailLinks - 1)));
    }

    private IEnumerable<Hoop> Torso()
    {
        (float Along, float Share)[] swell = [(-0.78f, 0.78f), (-0.4f, 0.95f), (0, 1), (0.4f, 0.94f)];
        return swell.Select(hoop => Girth(OnAxis(hoop.Along), hoop.Share, AnimalJoint.Trunk));
    }

    private Hoop[] Neck()
    {
        var (root, via) = (OnAxis(0.4f), OnAxis(0.95f + Plan.Neck.Length * 0.35f));
        // Ends slightly behind the skull's centre, so the last hoop lies within the head.
        var end = Skull - Vector3.UnitZ * Plan.Head * 0.15f;
        return
        [
            At(0.28f, 0.58f, AnimalJoint.Trunk),
            At(0.55f, 0.2f, AnimalJoint.Neck),
            At(0.78f, 0.05f, AnimalJoint.UpperNeck),
            At(1, 0, AnimalJoint.Head),
        ];

        // Bulk blends from the neck's radius at 0 to the torso's at 1. Raptor's first hoop is 0.15
        // + 0.58 * (0.25 - 0.15) = 0.208 wide.
        Hoop At(float along, float bulk, int joint) => new(
            Curve(root, via, end, along),
            float.Lerp(Plan.Neck.Radius, Plan.Torso.X, bulk),
            float.Lerp(Plan.Neck.Radius, Plan.Torso.Y, bulk),
            joint);
    }
}
