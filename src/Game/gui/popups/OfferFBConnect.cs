using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups;

/// <summary>
/// The offer to connect a social account. No social network ships with the desktop client, so it says so and the
/// player goes on as a guest; connecting would replace the guest account and is never started from here.
/// </summary>
public sealed class OfferFBConnect : Popup<OfferFBConnect>
{
    public void OnOkClick() => HideObject();
}
