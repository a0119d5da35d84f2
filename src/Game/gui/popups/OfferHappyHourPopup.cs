using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The happy-hour coins offer; it shows the offer the offer system opened last.</summary>
public sealed class OfferHappyHourPopup : Popup<OfferHappyHourPopup>
{
    /// <summary>Raised with the popup when it starts; live-ops events decorate it.</summary>
    public static event Action<OfferHappyHourPopup>? OfferInited;

    /// <summary>The ok button.</summary>
    public void OnOkClick() => HideObject();

    protected override void Start()
    {
        base.Start();
        OfferInited?.Invoke(this);
    }
}
