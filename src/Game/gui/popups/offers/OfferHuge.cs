namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>The huge coins offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferHuge : OfferPopup<OfferHuge>
{
}
