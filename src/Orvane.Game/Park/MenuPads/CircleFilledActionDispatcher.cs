namespace Orvane;

/// <summary>A ring on the ground that fills while the player stands still on it, and acts once it is full.</summary>
public abstract class CircleFilledActionDispatcher : Component
{
    private const float SecondsToFill = 1;

    public required Image _gageImg;

    private float _standingTime;
    private bool _isActionExecuted;

    protected abstract void OnCircleFilled();

    /// <summary>Runs whenever the player steps off, whether the ring had filled or not.</summary>
    protected abstract void OnCircleExit();

    protected override void OnStart() => _gageImg.Fill = 0;

    protected override void OnContactEnter(Collider other)
    {
        if (other.IsPlayer())
            Node.Swell(true);
    }

    protected override void OnContactStay(Collider other)
    {
        if (_isActionExecuted || !other.IsPlayer() || Input.IsHeld)
            return;
        _standingTime += Time.Delta;
        _gageImg.Fill = _standingTime / SecondsToFill;
        if (_standingTime < SecondsToFill)
            return;
        OnCircleFilled();
        _isActionExecuted = true;
    }

    protected override void OnContactExit(Collider other)
    {
        if (!other.IsPlayer())
            return;
        Node.Swell(false);
        OnCircleExit();
        (_standingTime, _gageImg.Fill, _isActionExecuted) = (0, 0, false);
    }
}
