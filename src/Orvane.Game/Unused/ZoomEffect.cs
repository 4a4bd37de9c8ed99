namespace Orvane;

/// <summary>Enlarges its node while the character is in its trigger.</summary>
public sealed class ZoomEffect : Component
{
    public required float rate;
    public required float duration;

    protected override void OnContactEnter(Collider other) => Zoom(other, rate);

    protected override void OnContactExit(Collider other) => Zoom(other, 1);

    private void Zoom(Collider other, float scale)
    {
        if (other.IsPlayer())
            Node.ScaleTo(scale, duration).Linear();
    }
}
