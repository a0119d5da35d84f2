namespace SlotClient.Game.Gui.Popups.Offers.Social;

/// <summary>The fan-page offer of the second social network; nothing opens it on this build.</summary>
public sealed class OfferOkFanPage : FanPageOffer<OfferOkFanPage>
{
}
