namespace Orvane.Engine;

/// <summary>
/// Says when particles are released at its node. The particles themselves are the renderer's, so an effect costs a headless game
/// nothing and never draws on the run's dice.
/// </summary>
public sealed class ParticleEffect(params IReadOnlyList<Emitter> emitters) : Component
{
    private readonly bool isEndless = emitters.Any(emitter => emitter.Rate > 0);
    private readonly float lifetime = emitters.Max(emitter => emitter.Lifetime.Max);
    private bool isStopped = true;

    public IReadOnlyList<Emitter> Emitters => emitters;

    public bool PlaysOnCreate { get; init; }

    /// <summary>Destroys the node once the first burst has died away.</summary>
    public bool DestroysNode { get; init; }

    /// <summary>The game time of the latest <see cref="Play"/>.</summary>
    public double StartTime { get; private set; } = double.NegativeInfinity;

    public bool IsPlaying => !isStopped && (isEndless || Time.Now < StartTime + lifetime);

    public void Play()
    {
        if (IsPlaying)
            return;
        (isStopped, StartTime) = (false, Time.Now);
        if (DestroysNode)
            Tween.Call(Node, lifetime, Node.Destroy);
    }

    /// <summary>Releases no more particles. Those in the air live out their lives.</summary>
    public void Stop() => isStopped = true;

    protected override void OnCreate()
    {
        if (PlaysOnCreate)
            Play();
    }
}
