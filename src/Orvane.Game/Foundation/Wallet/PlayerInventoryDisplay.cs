namespace Orvane;

/// <summary>The cash, bag and gem counters along the top of the screen, and the icons and amounts that fly about them.</summary>
public sealed class PlayerInventoryDisplay : SingletonComponent<PlayerInventoryDisplay>
{
    /// <summary>The sorting order that lies in front of any open screen.</summary>
    public const int FrontOrder = 4;

    public required IReadOnlyList<IconPrefabMapping> _iconPrefabMappings;
    public required Label _cashText;
    public required Label _gemText;
    public required Canvas _cashCanvas;
    public required Canvas _bagCanvas;
    public required Canvas _gemCanvas;
    public required Node _cashIconTarget;
    public required Node _gemIconTarget;

    /// <summary>A floating amount: a widget with a <see cref="Label"/> on or below it.</summary>
    public required Template _normalCashPopupPrefab;
    public required Template _doubleCashPopupPrefab;
    public required Image _cashIcon;
    public required Sprite _doubleCashIcon;

    /// <summary>A canvas at <see cref="FrontOrder"/> for the flying icons, which show even without their counter.</summary>
    public required Node flightLayer;

    private int restingCashOrder;
    private int restingGemOrder;
    private int shownCash;
    private Func<string>? cashText;

    /// <summary>Called on every frame of a roll-up, so the text waits until it is drawn.</summary>
    public void UpdateCashDisplay(int cash)
    {
        shownCash = cash;
        _cashText.TextFrom(cashText ??= () => shownCash.ConvertToThousandUnit());
    }

    public void UpdateGemDisplay(int gems)
    {
        _gemText.Text = gems.ToString();
        SetGemCanvasEnabled(gems > 0);
    }

    public void ShowCashPopup(int quantity, Vector3 worldPos)
    {
        var isDoubled = PlayerInventoryController.Instance.IsDoubleCashEnabled;
        var template = isDoubled ? _doubleCashPopupPrefab : _normalCashPopupPrefab;
        var popup = template.SpawnAt(Camera.Main.WorldToScreen(worldPos), _cashCanvas.Node);
        var text = popup.Find<Label>()!;
        text.Text = (isDoubled ? quantity * 2 : quantity).ConvertToThousandUnit();
        new Sequence(popup)
            .Then(popup.MoveLocalYTo(popup.LocalPosition.Y + 450, 1).Linear())
            .With(text.FadeTo(0.7f, 1).Eased(Ease.InSine))
            .OnComplete(popup.Destroy);
    }

    public Node CreateIcon(ItemType itemType, Vector3 startPosition) =>
        _iconPrefabMappings.Last(mapping => mapping.itemType == itemType).iconPrefab.SpawnAt(startPosition, flightLayer);

    public Vector3 GetIconTargetPosition(ItemType itemType) => itemType switch
    {
        ItemType.Cash => _cashIconTarget.Position,
        ItemType.Gem => _gemIconTarget.Position,
        _ => throw new ArgumentException($"Unsupported ItemType: {itemType}"),
    };

    /// <summary>Brings a counter to the front while a reward flies to it.</summary>
    public void RaiseCounter(ItemType itemType) => CanvasOf(itemType).SortingOrder = FrontOrder;

    /// <summary>Puts a counter back where the open screen, if any, wants it.</summary>
    public void LowerCounter(ItemType itemType) =>
        CanvasOf(itemType).SortingOrder = itemType == ItemType.Gem ? restingGemOrder : restingCashOrder;

    /// <summary>Moves all three counters at once.</summary>
    public void SetCanvasSortingOrder(int order)
    {
        SetCashCanvasSortOrder(order);
        SetBagCanvasSortOrder(order);
        SetGemCanvasSortOrder(order);
    }

    public void SetCashCanvasSortOrder(int order) => _cashCanvas.SortingOrder = restingCashOrder = order;

    public void SetBagCanvasSortOrder(int order) => _bagCanvas.SortingOrder = order;

    public void SetGemCanvasSortOrder(int order) => _gemCanvas.SortingOrder = restingGemOrder = order;

    public void SetCashCanvasEnabled(bool isEnabled) => _cashCanvas.Enabled = isEnabled;

    public void SetBagCanvasEnabled(bool isEnabled) => _bagCanvas.Enabled = isEnabled;

    public void SetGemCanvasEnabled(bool isEnabled) => _gemCanvas.Enabled = isEnabled;

    public void SetCashIconForDoubleCash(bool isEnabled) => _cashIcon.Sprite = isEnabled ? _doubleCashIcon : null;

    public void Hide() => SetShown(false);

    public void Show() => SetShown(true);

    protected override void OnStart()
    {
        RareAnimalArea.OnEnterArea += Hide;
        RareAnimalArea.OnExitArea += Show;
    }

    private Canvas CanvasOf(ItemType itemType) => itemType == ItemType.Gem ? _gemCanvas : _cashCanvas;

    private void SetShown(bool isShown)
    {
        SetCashCanvasEnabled(isShown);
        SetBagCanvasEnabled(isShown);
        SetGemCanvasEnabled(isShown && PlayerInventory.HasItem(ItemType.Gem));
    }
}
