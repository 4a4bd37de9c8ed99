namespace Orvane;

/// <summary>Opens the link that is clicked in the label on its node.</summary>
public sealed class HyperlinkUI : Component, IPressHandler
{
    public void OnPointerClick()
    {
        if (Node.Get<Label>().LinkAt(Input.Current.Pointer) is { } address)
            Addresses.Open(address);
    }
}
