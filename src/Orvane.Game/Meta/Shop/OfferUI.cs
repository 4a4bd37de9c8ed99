/*
 * Shows one trade of gems for cash and passes a press on to the given action.
 */
using Utillity;

namespace Orvane;

/// <summary>One of the shop's exchange tiles.</summary>
public sealed class OfferUI : Component
{
    public required Label cashText;
    public required Label gemsText;
    public required BaseButton exchangeButton;
    public required Node cashIconTransform;

    public void UpdateOffer(int cash, int gems) =>
        (cashText.Text, gemsText.Text) = (cash.ConvertToThousandUnit(), gems.ToString());

    /// <summary>
    /// The icon's position is read at the press, not here, since scrolling can move the tile.
    /// </summary>
    public void SetButtonAction(Action<int, Vector2> onExchange, int index) =>
        exchangeButton.onClickCallback = () => onExchange(index, cashIconTransform.Position.XY());
}
