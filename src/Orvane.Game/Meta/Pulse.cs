namespace Orvane;

/// <summary>The gentle, endless swelling of a tile whose reward is waiting.</summary>
public sealed class Pulse(Node tile, float peakScale)
{
    private const float SwellTime = 0.7f;

    private Tween? _tween;

    public void Start() => _tween ??= tile.ScaleTo(peakScale, SwellTime).Linear().Yoyo();

    public void Stop()
    {
        _tween?.Kill();
        _tween = null;
        tile.SetScale(1);
    }
}
