namespace SlotClient.Game.Gui.Popups.Offers.Social;

/// <summary>The fan-page offer of the social network the game logs in with.</summary>
public sealed class OfferFanPage : FanPageOffer<OfferFanPage>
{
}
