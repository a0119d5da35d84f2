namespace SlotClient.Game.Gui.Popups.Offers.Social;

/// <summary>The connect offer shown after a premium status rise; it exists so that its own template is found by its name.</summary>
public sealed class OfferFBPremiumStatus : OfferFBConnectBase<OfferFBPremiumStatus>
{
}
