namespace Orvane.Engine;

/// <summary>An upright volume that stands on its node's origin and scales, but does not turn, with the node.</summary>
public abstract class Collider : Component
{
    public required Layer Layer { get; init; }

    public float Height { get; init; } = 2;

    /// <summary>The ground that the collider covers; for a round one, the square around it.</summary>
    public abstract Rect Footprint { get; }

    /// <summary>How far the footprint's corners are rounded off.</summary>
    internal virtual float Rounding => 0;

    /// <summary>Counts switch-offs, so that a contact from before one is not mistaken for a lasting one.</summary>
    internal int Spell { get; private set; }

    /// <summary>The footprint as the physics step found it, kept so that the contact search works it out only once.</summary>
    internal Rect StepFootprint { get; set; }

    public bool HasTag(string tag) => Node.Tag == tag;

    public bool Overlaps(Collider other) => SharesHeightWith(other) && GapTo(other) <= 0;

    internal bool SharesHeightWith(Collider other) =>
        Position.Y <= other.Position.Y + other.Height && other.Position.Y <= Position.Y + Height;

    protected override void OnEnable() => Run.Current.Physics.On(Layer).Add(this);

    protected override void OnDisable()
    {
        Spell++;
        Run.Current.Physics.On(Layer).Remove(this);
    }

    private float GapTo(Collider other)
    {
        var (a, b) = (Footprint.Grow(-Rounding), other.Footprint.Grow(-other.Rounding));
        var gap = Vector2.Max(Vector2.Max(a.Min - b.Max, b.Min - a.Max), Vector2.Zero);
        return gap.Length() - Rounding - other.Rounding;
    }
}
