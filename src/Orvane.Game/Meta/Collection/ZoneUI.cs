namespace Orvane;

/// <summary>One stage's page of the book. Its icons start as silhouettes, and each sprite is named for its kind.</summary>
public sealed class ZoneUI : LocalizedComponent
{
    public required Label zoneNameText;
    public required Image animalIconA;
    public required Image animalIconB;
    public required Image animalIconC;

    /// <summary>The stage's number; 0 until the zone is set up.</summary>
    public int ZoneIndex { get; private set; }

    public void SetupZone(int zoneIndex, Sprite iconA, Sprite iconB, Sprite iconC)
    {
        ZoneIndex = zoneIndex;
        (animalIconA.Sprite, animalIconB.Sprite, animalIconC.Sprite) = (iconA, iconB, iconC);
        UpdateLocalizedTexts();
    }

    public void RemoveSilhouette(string animalName) => IconOf(animalName)?.Silhouette = null;

    public (Sprite Sprite, Widget Rect)? GetMatchingAnimalSpriteAndRectTransform(string animalName) =>
        IconOf(animalName) is { } icon ? (icon.Sprite!, icon.Widget) : null;

    public void UpdateLocalizedTexts()
    {
        if (ZoneIndex > 0)
            zoneNameText.Text = Localization.Text($"CollectionText-Zone{ZoneIndex}");
    }

    protected override void Localize() => UpdateLocalizedTexts();

    private Image? IconOf(string animalName) =>
        Array.Find([animalIconA, animalIconB, animalIconC], icon => icon.Sprite?.Name == animalName);
}
