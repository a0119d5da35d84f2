namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The offer of the days before Christmas; it exists so that its own template is found by its name.</summary>
public sealed class OfferHolidaysAreComing : MusicOfferPopup<OfferHolidaysAreComing>
{
}
