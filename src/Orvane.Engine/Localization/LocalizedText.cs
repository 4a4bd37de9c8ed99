namespace Orvane.Engine;

/// <summary>Keeps the label on its node showing one entry of the string table.</summary>
public sealed class LocalizedText(string key) : LocalizedComponent
{
    protected override void Localize() => Node.Get<Label>().Text = Localization.Text(key);
}
