namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The car plate numbers offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferCarPlate : MusicOfferPopup<OfferCarPlate>
{
}
