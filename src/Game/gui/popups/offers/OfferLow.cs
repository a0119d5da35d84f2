namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>The low coins offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferLow : OfferPopup<OfferLow>
{
}
