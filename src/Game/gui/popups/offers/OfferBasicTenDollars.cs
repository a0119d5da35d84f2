namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>The basic ten-dollar coins offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferBasicTenDollars : OfferPopup<OfferBasicTenDollars>
{
}
