namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>The high special coins offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferHighSpecial : OfferPopup<OfferHighSpecial>
{
}
