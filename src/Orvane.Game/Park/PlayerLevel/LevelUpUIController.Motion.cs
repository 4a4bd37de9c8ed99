/*
 * Builds the two sequences of the level popup and the state they start from. ShowLevelUpUI calls
 * ResetPopup and then PlayEntrance, which picks the button group to show. HideLevelUpUI later
 * plays PlayExit, which fades that same group, so an entrance must have come first. The exit moves
 * the licence and its icon away, and the next reset puts them back at the positions recorded in
 * OnCreate.
 */
namespace Orvane;

// How the popup comes in piece by piece, and how the licence leaves for the badge.
public sealed partial class LevelUpUIController
{
    private const float OverlayAlpha = 0.7f;
    private const float RevealTime = 0.5f;
    private const float DismissTime = 0.2f;
    private const float ShowOffTime = 1;
    private const float FlightTime = 0.7f;
    private const float BumpTime = 0.05f;
    private const float GlowSecondsPerTurn = 5;

    private Vector3 _nextLisenceOiginalPosition;
    private Vector3 iconHome;
    /// <summary>
    /// Runs apart from the exit sequence, so the end of that sequence doesn't stop it; Close has to
    /// kill it.
    /// </summary>
    private Tween? glowSpin;

    /// <summary>The group whose button this popup shows: the advert offer or the plain confirmation.</summary>
    private CanvasGroup choice = null!;

    /// <summary>
    /// Also called as the popup starts to leave, so that a second tap can't start the exit again.
    /// </summary>
    private void LockButtons()
    {
        _adBonusAnimalGroup.SetTouchable(false);
        _tutorialOkButtonGroup.SetTouchable(false);
        _skipBonusOptionGroup.SetTouchable(false);
    }

    private void ResetPopup()
    {
        _levelUpIconGroup.Node.LocalPosition = _nextLisenceOiginalPosition;
        _levelUpIconRect.LocalPosition = iconHome;
        LockButtons();
        _levelUpBackgroundOverlay.Alpha = 0;
        _levelUpIconGroup.Alpha = _levelUpTitleGroup.Alpha = _newAnimalInfoGroup.Alpha = 0;
        _adBonusAnimalGroup.Alpha = _tutorialOkButtonGroup.Alpha = _skipBonusOptionGroup.Alpha = 0;
        _levelUpGlowEffect.SetScale(0);
        _adBonusAnimalGroup.Node.SetScale(0);
        _tutorialOkButtonGroup.Node.SetScale(0);
    }

    /// <summary>
    /// The main button can be tapped after about 3 seconds: 0.5 of pause, four reveals of 0.5, 0.3
    /// of pause and 0.2 of fading. The skip button follows only with the bonus offer, and takes a
    /// further second to fade in.
    /// </summary>
    private Sequence PlayEntrance(bool offersBonus)
    {
        choice = offersBonus ? _adBonusAnimalGroup : _tutorialOkButtonGroup;
        var entrance = new Sequence(Node)
            .Pause(0.5f)
            .Then(_levelUpBackgroundOverlay.FadeTo(OverlayAlpha, RevealTime))
            .Then(_levelUpIconGroup.FadeTo(1, RevealTime))
            .Then(_levelUpTitleGroup.FadeTo(1, RevealTime))
            .Then(_newAnimalInfoGroup.FadeTo(1, RevealTime))
            .Pause(0.3f)
            .Then(Present(choice, 0.2f))
            .With(choice.Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack));
        return offersBonus ? entrance.Then(Present(_skipBonusOptionGroup, 1)) : entrance;

        // A group accepts taps only once it is fully visible.
        static Tween Present(CanvasGroup group, float duration) =>
            group.FadeTo(1, duration).OnComplete(() => group.SetTouchable(true));
    }

    /// <summary>
    /// The licence grows to double size in the middle step, then shrinks back while flying to the
    /// badge. The badge's text changes last, so it shows the old level until the licence has
    /// arrived, although CurrentLevel was raised when the popup opened.
    /// </summary>
    private Sequence PlayExit()
    {
        var licence = _levelUpIconGroup.Node;
        glowSpin?.Kill();
        glowSpin = _levelUpGlowEffect.Spin(Vector3.UnitZ, GlowSecondsPerTurn);
        return new Sequence(Node)
            .Then(_skipBonusOptionGroup.FadeTo(0, DismissTime))
            .Then(choice.FadeTo(0, DismissTime))
            .Then(_newAnimalInfoGroup.FadeTo(0, DismissTime))
            .Then(_levelUpTitleGroup.FadeTo(0, DismissTime))
            .Then(_levelUpIconRect.MoveLocalTo(Vector3.Zero, ShowOffTime))
            .With(_levelUpGlowEffect.ScaleTo(0.5f, ShowOffTime))
            .With(licence.ScaleTo(2, ShowOffTime))
            .Then(licence.MoveTo(_playerLevelIcon.Position, FlightTime))
            .With(_levelUpGlowEffect.ScaleTo(0, FlightTime))
            .With(licence.ScaleTo(1, FlightTime))
            .Then(licence.ScaleTo(1.2f, BumpTime))
            .Then(() => Feedback.Play(_levelUpSoundRef))
            .Then(licence.ScaleTo(1, BumpTime))
            .Then(() => ShowLevel(_playerLevelText));
    }
}
