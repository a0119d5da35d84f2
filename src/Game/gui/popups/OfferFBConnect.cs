using SlotClient.Game.Gui.Popups.Offers.Social;

namespace SlotClient.Game.Gui.Popups;

/// <summary>
/// The offer to connect a social account: connecting switches the client to the social log-in of the desktop's
/// stand-in network; closing lets the guest go on and runs the opener's follow-up.
/// </summary>
public sealed class OfferFBConnect : OfferFBConnectBase<OfferFBConnect>
{
    /// <summary>Removed soon after it starts hiding, whatever its template animates.</summary>
    public override bool ExistDisappearAnimation() => false;

    public void OnOkClick() => CloseButtonClick();
}
