using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The e-mail offer.</summary>
public sealed class OfferEmail : Popup<OfferEmail>
{
    /// <summary>The ok button.</summary>
    public void OnOkClick() => HideObject();
}
