namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>The second variant of the huge coins offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferHugeB : OfferPopup<OfferHugeB>
{
}
