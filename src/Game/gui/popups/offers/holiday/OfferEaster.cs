namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Easter offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferEaster : MusicOfferPopup<OfferEaster>
{
}
