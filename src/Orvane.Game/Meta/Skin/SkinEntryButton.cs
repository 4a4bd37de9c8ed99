namespace Orvane;

/// <summary>The main button of the skins screen, which has a design for each way of unlocking.</summary>
public sealed class SkinEntryButton : BaseButton
{
    private const float PopTime = 0.3f;

    public required IReadOnlyList<Node> buttonDesigns;
    public required IReadOnlyList<Sprite> _buttonSprites;

    private Tween? pop;

    /// <summary>A text that is not empty goes into the design's first label.</summary>
    public void UpdateButtonAppearance(SkinContentType contentType, string buttonText)
    {
        var chosen = buttonDesigns[(int)contentType];
        foreach (var design in buttonDesigns)
            design.IsActive = design == chosen;
        SetBackgroundImg(_buttonSprites[(int)contentType]);
        if (buttonText.Length > 0)
            chosen.Find<Label>()!.Text = buttonText;
        pop?.Kill();
        pop = Node.PopIn(PopTime);
    }
}
