namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>The third variant of the huge coins offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferHugeC : OfferPopup<OfferHugeC>
{
}
