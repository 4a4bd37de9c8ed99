/*
 * Load marks a unit as ready after a short wait, and Show uses that mark up, opens the card and
 * starts the countdown. The countdown ends in Finish, which closes the card and then grants the
 * reward, while the button goes to Close alone. Both report the unit that Show stored.
 */
namespace Orvane.Content;

/// <summary>
/// Stands in for an advert network with a card of the game's own. Sitting out its countdown earns the reward, and closing it
/// sooner earns nothing.
/// </summary>
public sealed class LocalAdverts : Component, IAdNetwork
{
    public const float CountdownSeconds = 5;

    private const float LoadSeconds = 1;
    private const double Revenue = 0.01;

    public required Canvas card;
    public required PressControl closeButton;
    public required Label secondsLabel;
    public required Image countdownRing;

    private readonly HashSet<string> loadedUnits = [];
    private string shownUnit = "";
    private Tween? countdown;

    public event Action<string, double>? Loaded;

    public event Action<string>? Hidden;

    public event Action<string>? RewardReceived;

    // A card that is part of the game always loads and always shows.
    event Action<string>? IAdNetwork.LoadFailed { add { } remove { } }

    event Action<string>? IAdNetwork.DisplayFailed { add { } remove { } }

    public bool HasUserConsent { get; set; }

    public bool DoNotSell { get; set; }

    public bool IsShowing => card.Node.IsActive;

    /// <summary>
    /// Answers before Start returns, so the caller must be ready for it by then.
    /// </summary>
    void IAdNetwork.Start(Action onReady) => onReady();

    public void Load(string unitId) => After(Wait.RealSeconds(LoadSeconds), () =>
    {
        // Loading a unit again before it is shown raises no second Loaded.
        if (loadedUnits.Add(unitId))
            Loaded?.Invoke(unitId, Revenue);
    });

    public bool IsReady(string unitId) => loadedUnits.Contains(unitId);

    public void Show(string unitId)
    {
        loadedUnits.Remove(shownUnit = unitId);
        card.Node.IsActive = true;
        // Set at once, so the card does not open on the figures of its last showing.
        ShowTimeLeft(CountdownSeconds);
        countdown = Tween.Value(Node, CountdownSeconds, 0, CountdownSeconds, ShowTimeLeft)
            .Linear().InRealTime().OnComplete(Finish);
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        closeButton.Clicked += Close;
    }

    private void ShowTimeLeft(float seconds)
    {
        // Rounded up, so 0.3 seconds left still reads 1, and 0 appears only at the end.
        secondsLabel.Text = ((int)MathF.Ceiling(seconds)).ToString();
        countdownRing.Fill = seconds / CountdownSeconds;
    }

    private void Finish()
    {
        // Hidden is therefore raised before RewardReceived, and does not tell whether a reward
        // follows.
        Close();
        RewardReceived?.Invoke(shownUnit);
    }

    private void Close()
    {
        // Stops a countdown that is still running, which would otherwise reach Finish and pay out.
        countdown?.Kill();
        card.Node.IsActive = false;
        Hidden?.Invoke(shownUnit);
    }
}
