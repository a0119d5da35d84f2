namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Chinese New Year offer; it exists so that its own template is found by its name.</summary>
public sealed class OfferChineseNewYear : MusicOfferPopup<OfferChineseNewYear>
{
}
