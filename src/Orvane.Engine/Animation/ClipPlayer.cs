namespace Orvane.Engine;

/// <summary>
/// Plays one clip at a time and cross-fades between them. It keeps only the time; a pose is made when one is drawn.
/// </summary>
public sealed class ClipPlayer : Component
{
    private const float CrossFadeSeconds = 0.15f;

    private Playback current;
    private Playback previous;
    private double changedAt = double.NegativeInfinity;
    private Tween? ending;

    public AnimationClip? Clip => current.Clip;

    /// <summary>A clip laid over the one in play, taking over the joints that it moves.</summary>
    public AnimationClip? Overlay { get; set; }

    /// <summary>
    /// Plays a clip and calls <paramref name="onEnd"/> when it has run once, unless another is played first. A looping clip that
    /// is already playing carries on at the new rate.
    /// </summary>
    public void Play(AnimationClip clip, float rate = 1, Action? onEnd = null)
    {
        var carriesOn = ReferenceEquals(clip, Clip) && clip.Loops && onEnd is null;
        SwitchTo(new Playback(clip, rate, Time.Now, carriesOn ? current.Laps : 0));
        if (onEnd is not null)
            ending = Tween.Call(Node, clip.Length / rate, onEnd);
    }

    /// <summary>Holds a clip at a progress from 0 to 1.</summary>
    public void Scrub(AnimationClip clip, float progress) => SwitchTo(new Playback(clip, 0, Time.Now, progress));

    /// <summary>Returns to the rest pose.</summary>
    public void Stop() => SwitchTo(default);

    /// <summary>Writes the present pose, using <paramref name="scratch"/> during a cross-fade.</summary>
    public void Evaluate(Pose pose, Pose scratch)
    {
        current.Write(pose);
        var fade = (float)(Time.Now - changedAt) / CrossFadeSeconds;
        if (fade < 1)
        {
            previous.Write(scratch);
            pose.BlendTowards(scratch, 1 - fade);
        }

        Overlay?.Apply(pose, 0);
    }

    private void SwitchTo(Playback next)
    {
        ending?.Kill();
        if (!ReferenceEquals(next.Clip, Clip))
            (previous, changedAt) = (current, Time.Now);
        current = next;
    }

    private readonly record struct Playback(AnimationClip? Clip, float Rate, double Since, double LapsThen)
    {
        public double Laps => LapsThen + (Time.Now - Since) * Rate / Clip!.Length;

        public void Write(Pose pose)
        {
            pose.Reset();
            Clip?.Apply(pose, (float)(Clip.Loops ? Laps % 1 : Math.Min(Laps, 1)));
        }
    }
}
