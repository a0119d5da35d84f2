namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Earth Hour offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferEarthHour : MusicOfferPopup<OfferEarthHour>
{
}
