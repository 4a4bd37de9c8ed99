namespace Orvane.Engine;

/// <summary>
/// Lets the rules describe what a model is doing through named parameters, and leaves the choice of clips to a graph that is
/// consulted whenever one of them changes.
/// </summary>
/// <param name="graph">Reads the parameters and tells <see cref="Player"/> what to play.</param>
public sealed class Animator(Action<Animator> graph) : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private bool hasChanged = true;
    private bool isInOneShot;

    /// <summary>The clip player on the same node.</summary>
    public ClipPlayer Player => field ??= Node.Get<ClipPlayer>();

    /// <summary>The weight of the graph's upper layer, such as a carrying pose.</summary>
    public float OverlayWeight
    {
        get => GetFloat(nameof(OverlayWeight));
        set => SetFloat(nameof(OverlayWeight), value);
    }

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        hasChanged |= GetFloat(name) != value;
        parameters[name] = value;
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>For the graph: whether a trigger was set. Asking clears it.</summary>
    public bool TakeTrigger(string name) => parameters.Remove(name, out var value) && value != 0;

    /// <summary>For the graph: plays a clip to its end before the graph is consulted again.</summary>
    public void PlayOnce(AnimationClip clip)
    {
        isInOneShot = true;
        Player.Play(clip, onEnd: () => (isInOneShot, hasChanged) = (false, true));
    }

    protected internal override void OnAnimate()
    {
        if (!hasChanged || isInOneShot)
            return;
        hasChanged = false;
        graph(this);
    }
}
