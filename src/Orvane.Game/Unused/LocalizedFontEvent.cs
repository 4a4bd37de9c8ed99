namespace Orvane;

/// <summary>Hands on the font that the designers chose for the selected language.</summary>
public sealed class LocalizedFontEvent(Func<Locale, FontFace> asset, FontAssetEvent onUpdateAsset) : LocalizedComponent
{
    protected override void Localize() => onUpdateAsset(asset(Localization.Current.Selected));
}
