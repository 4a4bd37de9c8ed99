namespace Orvane;

/// <summary>The book's overlay, which shows off a newly collected kind and then flies its icon into its slot.</summary>
public sealed class AnimalHighlightDisplay : Component
{
    private const float ShowOffScale = 1.3f;
    private const float BobHeight = 15;
    private const float FlightTime = 0.8f;

    public required CanvasGroup _canvasGroup;

    /// <summary>The part that carries the icon, its backdrop and the ray.</summary>
    public required CanvasGroup _animalPartCanvasGroup;
    public required Image _animalIcon;
    public required Image _animalIconBackground;
    public required Sprite _forDisplayAnimalSprite;
    public required Sprite _forRareAnimalSprite;
    public required Node _ray;

    /// <summary>Holds the icon's part during its flight.</summary>
    public required Node _parentRect;
    public required BaseButton _unlockButton;
    public required AudioClip _unlockSoundRef;

    private Widget _targetRect = null!;
    private Tween? _iconYoyoMoveTween;
    private Tween? flight;

    private Node AnimalPart => _animalPartCanvasGroup.Node;

    public void DisplayAnimal(Sprite animalSprite, Widget targetRect)
    {
        // A quick player closes the book, and so starts the next reveal, before the last icon has landed.
        if (flight is { IsAlive: true })
            Land();

        AnimalPart.Reparent(Node);
        AnimalPart.SetScale(ShowOffScale);
        AnimalPart.LocalPosition = new Vector3(0, -35, 0);
        _animalPartCanvasGroup.Alpha = 1;
        _ray.SetScale(1);
        _targetRect = targetRect;
        Hide();
        _canvasGroup.BlocksTouches = true;

        var isRare = animalSprite.Name == StageManager.Instance.GetCurrentStageData().RareAnimal.Name;
        _animalIcon.Sprite = animalSprite;
        _animalIconBackground.Sprite = isRare ? _forRareAnimalSprite : _forDisplayAnimalSprite;
        _iconYoyoMoveTween = _animalIcon.Node.MoveLocalYTo(BobHeight, 1).Linear().Yoyo();

        new Sequence(Node)
            .Then(_canvasGroup.FadeTo(1, 1.5f))
            .Then(_unlockButton.Node.PopIn(0.3f))
            .Then(() => _unlockButton.SetButtonInteractivity(true));
    }

    public void Hide()
    {
        _canvasGroup.StopFading();
        _canvasGroup.Alpha = 0;
        LetTouchesThrough();
    }

    protected override void OnCreate()
    {
        _unlockButton.onClickCallback = CompleteHighlightTransition;
        Hide();
    }

    private void LetTouchesThrough()
    {
        _canvasGroup.BlocksTouches = false;
        _unlockButton.SetButtonInteractivity(false);
    }

    private void CompleteHighlightTransition()
    {
        _animalPartCanvasGroup.IgnoresParentGroups = true;
        _iconYoyoMoveTween?.Kill();
        _animalIcon.Node.LocalPosition = Vector3.Zero;
        LetTouchesThrough();
        _canvasGroup.FadeTo(0, 0.5f);
        MoveToCollection();
        AnimalCollection.Instance.AutoOpenCollectionUI();
    }

    // The slot's place is read anew in every frame, since the list can already be scrolled.
    private void MoveToCollection()
    {
        AnimalPart.Reparent(_parentRect);
        var start = AnimalPart.Position;
        flight = new Sequence(Node)
            .Then(AnimalPart.ScaleTo(1, FlightTime).Linear())
            .With(Tween.Value(Node, 0, 1, FlightTime, t => AnimalPart.Position = Vector3.Lerp(start, _targetRect.Center, t))
                .Linear())
            .OnComplete(Land);
    }

    private void Land()
    {
        flight?.Kill();
        _ray.SetScale(0);
        _animalPartCanvasGroup.Alpha = 0;
        _animalPartCanvasGroup.IgnoresParentGroups = false;
        AnimalCollection.Instance.RemoveSilhouetteByName(_animalIcon.Sprite!.Name);
        Feedback.Play(_unlockSoundRef);
    }
}
