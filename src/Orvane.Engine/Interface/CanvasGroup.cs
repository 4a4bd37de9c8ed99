namespace Orvane.Engine;

/// <summary>Fades, or switches touches off for, everything on and below its widget.</summary>
public sealed class CanvasGroup : Component
{
    private readonly List<Tween> fades = [];

    public float Alpha { get; set; } = 1;

    /// <summary>False makes the controls inside ignore touches.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>False lets touches through to whatever lies behind.</summary>
    public bool BlocksTouches { get; set; } = true;

    public bool IgnoresParentGroups { get; set; }

    /// <summary>Sets <see cref="IsInteractable"/> and <see cref="BlocksTouches"/> together.</summary>
    public void SetTouchable(bool isTouchable) => IsInteractable = BlocksTouches = isTouchable;

    /// <summary>Kills every fade of the group, whoever began it.</summary>
    public void StopFading() => fades.ForEach(fade => fade.Kill());

    internal Tween Track(Tween fade)
    {
        fades.RemoveAll(earlier => !earlier.IsAlive);
        fades.Add(fade);
        return fade;
    }
}
