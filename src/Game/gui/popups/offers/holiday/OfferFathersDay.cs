namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Father's Day offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferFathersDay : OfferPopup<OfferFathersDay>
{
}
