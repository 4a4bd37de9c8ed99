namespace Orvane.Engine;

/// <summary>
/// A component that shows something in the selected language: at creation, and again whenever the language changes.
/// </summary>
public abstract class LocalizedComponent : Component
{
    protected abstract void Localize();

    protected override void OnCreate()
    {
        Localization.Current.LocaleChanged += Localize;
        Localize();
    }

    protected override void OnDestroy() => Localization.Current.LocaleChanged -= Localize;
}
