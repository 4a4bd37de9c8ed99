namespace Orvane.Content;

/// <summary>The joints that every animal has. Of a pair, the right one comes first and the left one next.</summary>
internal static class AnimalJoint
{
    public const int Root = 0;
    public const int Trunk = 1;
    public const int Neck = 2;
    public const int UpperNeck = 3;
    public const int Head = 4;
    public const int Jaw = 5;
    public const int Leg = 6;
    public const int Foot = 8;
    public const int Arm = 10;

    /// <summary>The first of a chain that runs to the tip.</summary>
    public const int Tail = 12;
    public const int TailLinks = 4;

    /// <summary>One of a pair: side 1 is the right, and side -1 the left.</summary>
    public static int Paired(int joint, int side) => side > 0 ? joint : joint + 1;
}
