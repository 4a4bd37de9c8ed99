namespace Orvane.Content;

/// <summary>The skeleton that every person shares, and the ways of posing its limbs. Side 1 is a figure's right (+X).</summary>
internal static class PersonRig
{
    public const int Hips = 0;
    public const int Chest = 1;
    public const int Head = 2;
    public const int Eyes = 3;
    public const int TallHat = 4;
    public const int Cape = 5;
    public const int Tool = 12;
    public const int Tail = 13;

    public const float ArmLength = 0.36f;

    public static readonly Vector3 Shoulder = new(0.26f, 0.8f, 0);
    public static readonly Vector3 Palm = Shoulder.Raised(-ArmLength);
    public static readonly Vector3 Hip = new(0.125f, 0.44f, 0);

    public static readonly Skeleton Skeleton = new(
        new(-1, new Vector3(0, Hip.Y, 0)),
        new(Hips, new Vector3(0, 0.5f, 0)),
        new(Chest, new Vector3(0, 0.92f, 0)),
        new(Head, new Vector3(0, 1.32f, 0.33f)),
        new(Head, new Vector3(0, 1.5f, -0.1f)),
        new(Chest, new Vector3(0, 0.8f, -0.15f)),
        new(Chest, Shoulder),
        new(Arm(1), Palm),
        new(Hips, Hip),
        new(Chest, Shoulder.OnSide(-1)),
        new(Arm(-1), Palm.OnSide(-1)),
        new(Hips, Hip.OnSide(-1)),
        new(Hand(1), Palm),
        new(Hips, new Vector3(0, 0.42f, -0.1f)));

    public static ReadOnlySpan<int> Sides => [1, -1];

    public static int Arm(int side) => side > 0 ? 6 : 9;

    public static int Hand(int side) => Arm(side) + 1;

    public static int Leg(int side) => Arm(side) + 2;

    /// <summary>Lets an arm hang, swung forwards and lifted out from the body by angles in degrees.</summary>
    public static void Swing(this Pose pose, int side, float forward, float outward)
    {
        var direction = Vector3.Transform(-Vector3.UnitY, Rotations.Euler(-forward, 0, outward));
        pose.Reach(side, Shoulder + direction * ArmLength);
    }

    /// <summary>
    /// Puts a hand at a point, given as for the right hand. Arms this short must stretch like rubber to get past the head.
    /// </summary>
    public static void Reach(this Pose pose, int side, Vector3 point)
    {
        var arm = (point - Shoulder).OnSide(side);
        var stretch = arm.Length() / ArmLength;
        var direction = arm.Direction();
        pose.Turns[Arm(side)] = Quaternion.Normalize(new Quaternion(Vector3.Cross(-Vector3.UnitY, direction), 1 - direction.Y));
        pose.Scales[Arm(side)] = new Vector3(1, stretch, 1);
        pose.Scales[Hand(side)] = new Vector3(1, 1 / stretch, 1);

        // Unless a clip says otherwise, whatever is held leans clear of the head.
        if (side > 0)
            pose.PointTool(pitch: 18, roll: -17);
    }

    /// <summary>Tilts the held tool from upright, whichever way the arm has just been put.</summary>
    public static void PointTool(this Pose pose, float pitch, float yaw = 0, float roll = 0) =>
        pose.Turns[Tool] = Quaternion.Conjugate(pose.Turns[Arm(1)]) * Rotations.Euler(pitch, yaw, roll);

    /// <summary>Swings a leg forwards and outwards by angles in degrees, and draws it up by a share of its length.</summary>
    public static void Step(this Pose pose, int side, float forward, float outward = 0, float tuck = 0)
    {
        pose.Turn(Leg(side), -forward, 0, outward * side);
        pose.Scales[Leg(side)] = new Vector3(1, 1 - tuck, 1);
    }

    /// <summary>Lifts the whole figure, and stretches its chest (or squashes it, below 0) by a share.</summary>
    public static void Bounce(this Pose pose, float height, float stretch = 0)
    {
        pose.Offsets[Hips] = new Vector3(0, height, 0);
        pose.Scales[Chest] = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
    }

    /// <summary>Lifts a cape or a tail, and sways it to one side, by angles in degrees.</summary>
    public static void Trail(this Pose pose, float lift, float sway = 0)
    {
        pose.Turn(Cape, lift, sway / 2);
        pose.Turn(Tail, lift / 3, sway * 1.5f);
    }

    private static Vector3 OnSide(this Vector3 point, int side) => point with { X = point.X * side };
}
