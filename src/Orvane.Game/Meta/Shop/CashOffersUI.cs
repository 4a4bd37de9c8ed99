/*
 * Writes the amounts on each exchange tile and wires its button each time the shop opens, as the
 * rates depend on the stage reached.
 */
namespace Orvane;

/// <summary>Fills the shop's exchange tiles.</summary>
public sealed class CashOffersUI : Component
{
    public required GemToCashExchange gemToCashExchange;
    public required IReadOnlyList<OfferUI> offerUIs;

    public void UpdateOffers()
    {
        var rates = gemToCashExchange.GetCurrentCashRates();
        foreach (var (index, offer) in offerUIs.Index())
        {
            // One index links tile, rate and gem option, so neither list may be shorter than the
            // tiles.
            offer.UpdateOffer(rates.cashPerGem[index], gemToCashExchange.GetFixedGemOptions()[index]);
            offer.SetButtonAction(gemToCashExchange.ExchangeGemsForCash, index);
        }
    }
}
