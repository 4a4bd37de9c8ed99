namespace Orvane;

/// <summary>Hands on the material that the designers chose for the selected language.</summary>
public sealed class LocalizedMaterialEvent(Func<Locale, Material> asset, MaterialEvent onUpdateAsset) : LocalizedComponent
{
    protected override void Localize() => onUpdateAsset(asset(Localization.Current.Selected));
}
