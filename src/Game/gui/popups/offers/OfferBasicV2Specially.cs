namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>The basic special coins offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferBasicV2Specially : OfferPopup<OfferBasicV2Specially>
{
}
