using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The happy-hour coins offer; it shows the offer the offer system opened last.</summary>
public sealed class OfferHappyHourPopup : Popup<OfferHappyHourPopup>
{
    /// <summary>The ok button.</summary>
    public void OnOkClick() => HideObject();
}
