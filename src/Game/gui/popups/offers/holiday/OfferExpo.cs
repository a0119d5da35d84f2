namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The expo offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferExpo : MusicOfferPopup<OfferExpo>
{
}
