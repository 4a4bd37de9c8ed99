/*
 * Fills a ring over an animal by a tween and reports when it is full, or shows an icon for what
 * prevents the capture. Ring and alert have a canvas each, and HideCaptureProgress clears both.
 * The skin and item factors are shared by all indicators through Run.State and read when a ring
 * starts, so a change affects later rings and not one already filling.
 */
namespace Orvane;

/// <summary>The ring above an animal, or the reason why there is none. It also keeps the factors on every ring's time.</summary>
public sealed class AnimalCaptureIndicator : Component
{
    public required Image _normalCaptureIndicator;
    public required Image _rainbowCaptureIndicator;
    public required Canvas _captureCanvas;
    public required Canvas _noCaptureAlertCanvas;
    public required Image _starIcon;
    public required Image _cageIcon;

    /// <summary>A child of <see cref="_starIcon"/>, shown and hidden with it.</summary>
    public required Label _requiredPlayerLevelText;

    private Tween? _tween;

    /// <summary>Scales the time that every ring takes, so below 1 is faster.</summary>
    public static float totalCaptureSpeedMultiplier => Factors.skinCaptureSpeedMultiplier * Factors.itemCaptureSpeedMultiplier;

    /// <summary>
    /// The canvas itself serves as the flag, so whatever shows or hides the ring also changes this
    /// answer.
    /// </summary>
    public bool IsCaptureInProgress => _captureCanvas.Enabled;

    private static SpeedFactors Factors => Run.State<SpeedFactors>();

    public static void SetSkinCaptureSpeed(float multiplier) => Factors.skinCaptureSpeedMultiplier = multiplier;

    public static void ResetSkinCaptureSpeed() => SetSkinCaptureSpeed(1);

    public static void SetItemCaptureSpeed(float multiplier) => Factors.itemCaptureSpeedMultiplier = multiplier;

    public static void ResetItemCaptureSpeed() => SetItemCaptureSpeed(1);

    /// <summary>Fills the ring from empty, in hundredths.</summary>
    public void ShowCaptureProgress(float duration, Action onCaptureComplete)
    {
        // Ends an earlier ring first; otherwise two tweens would run at once, each with its own
        // callback.
        HideCaptureProgress();
        var factor = totalCaptureSpeedMultiplier;
        // The rainbow ring appears only when the combined factor shortens the time; at exactly 1
        // the normal one is used.
        var ring = factor < 1 ? _rainbowCaptureIndicator : _normalCaptureIndicator;
        _captureCanvas.Enabled = true;
        // The cast drops the fraction, so a progress of 37.9 shows as 0.37.
        _tween = Tween.Value(Node, 0, 100, factor * duration, progress => ring.Fill = (int)progress / 100f)
            .Linear()
            .OnComplete(onCaptureComplete);
    }

    /// <summary>
    /// Also runs before any ring has been started, when there is no tween to kill. Without the
    /// kill, an abandoned ring would go on filling and end in a capture.
    /// </summary>
    public void HideCaptureProgress()
    {
        _normalCaptureIndicator.Fill = _rainbowCaptureIndicator.Fill = 0;
        _captureCanvas.Enabled = _noCaptureAlertCanvas.Enabled = false;
        _tween?.Kill();
    }

    public void ShowNoCaptureAlertForLowPlayerLevel(int requiredPlayerLevel)
    {
        _requiredPlayerLevelText.ShowRequiredLevel(requiredPlayerLevel);
        ShowAlert(_starIcon);
    }

    public void ShowNoCaptureAlertForMissingCage() => ShowAlert(_cageIcon);

    protected override void OnCreate() => HideCaptureProgress();

    /// <summary>
    /// Shows one icon and hides the other. The alert then stays until HideCaptureProgress clears
    /// it.
    /// </summary>
    private void ShowAlert(Image icon)
    {
        _starIcon.Node.IsActive = icon == _starIcon;
        _cageIcon.Node.IsActive = icon == _cageIcon;
        _noCaptureAlertCanvas.Enabled = true;
    }

    private sealed class SpeedFactors
    {
        /// <summary>
        /// Both start at 1, which leaves a ring's duration unchanged.
        /// </summary>
        public float skinCaptureSpeedMultiplier = 1;
        public float itemCaptureSpeedMultiplier = 1;
    }
}
