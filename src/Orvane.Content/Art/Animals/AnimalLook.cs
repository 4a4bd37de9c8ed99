namespace Orvane.Content;

/// <summary>How a kind of animal looks and moves. It stands on y = 0 and faces +Z; its sizes need no mesh.</summary>
public sealed class AnimalLook
{
    private const float PreviewBox = 2;

    /// <summary>The share by which crests, claws and tail feathers may reach beyond the body.</summary>
    private const float Overhang = 0.1f;

    private readonly Anatomy anatomy;

    internal AnimalLook(string kind, BodyPlan plan, Coat coat, Action<AnimalSculptor>? addFeatures = null)
    {
        anatomy = new Anatomy(plan);
        Kind = kind;
        Mesh = AnimalSculptor.Sculpt(anatomy, coat, addFeatures);
        Icon = Portrait.Of(kind, Mesh, yaw: 60);
        var clips = new AnimalClips(anatomy);
        (Walk, Jump, Showcase, Fear) = (clips.Walk(), clips.Jump(), clips.Showcase(), clips.Fear());
    }

    public string Kind { get; }

    public Mesh Mesh { get; }

    public Sprite Icon { get; }

    public AnimationClip Walk { get; }

    public AnimationClip Jump { get; }

    public AnimationClip Showcase { get; }

    public AnimationClip Fear { get; }

    /// <summary>What one adds to a carried stack, so that the next one's belly rests on its back.</summary>
    public float StackHeight => MathF.Max(anatomy.Plan.Torso.Y * 2.1f, anatomy.Plan.Head * 2) * anatomy.Plan.Size;

    /// <summary>The top of its head.</summary>
    public float Height => anatomy.Height;

    /// <summary>The scale at which it fits a box 2 units long and high.</summary>
    public float PreviewScale => PreviewBox / (MathF.Max(anatomy.Length, Height) * (1 + Overhang));
}
