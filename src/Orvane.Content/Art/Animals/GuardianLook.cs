namespace Orvane.Content;

/// <summary>How the guardian of the lair looks and moves. It stands on y = 0 and faces +Z.</summary>
public sealed class GuardianLook
{
    internal GuardianLook(BodyPlan plan, Coat coat, Action<AnimalSculptor> addFeatures)
    {
        var anatomy = new Anatomy(plan);
        Mesh = AnimalSculptor.Sculpt(anatomy, coat, addFeatures);
        var clips = new AnimalClips(anatomy);
        (Walk, Run, Attack) = (clips.Walk(), clips.Run(), clips.Attack());
    }

    public Mesh Mesh { get; }

    public AnimationClip Walk { get; }

    public AnimationClip Run { get; }

    public AnimationClip Attack { get; }
}
