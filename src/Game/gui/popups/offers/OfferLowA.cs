namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>The first variant of the low coins offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferLowA : OfferPopup<OfferLowA>
{
}
