namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>The winning-card coins offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferWinningCardPopup : OfferPopup<OfferWinningCardPopup>
{
}
