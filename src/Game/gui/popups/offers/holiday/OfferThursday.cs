namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Thursday offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferThursday : MusicOfferPopup<OfferThursday>
{
}
