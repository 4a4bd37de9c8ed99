namespace Orvane;

/// <summary>Shows a sign while the character stands in its trigger.</summary>
public sealed class CommingSoon : Component
{
    public required Canvas commingSoonCanvas;

    protected override void OnContactStay(Collider other)
    {
        if (other.IsPlayer())
            commingSoonCanvas.Enabled = true;
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.IsPlayer())
            commingSoonCanvas.Enabled = false;
    }
}
