using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The premium-status rise announcement.</summary>
public sealed class PremiumStatusUpPopup : Popup<PremiumStatusUpPopup>
{
    /// <summary>Raised with the popup when it has opened; live-ops events decorate it.</summary>
    public static event Action<PremiumStatusUpPopup>? PopupOpened;

    /// <summary>The ok button.</summary>
    public void OnOkClick() => HideObject();

    protected override void Start()
    {
        base.Start();
        PopupOpened?.Invoke(this);
    }
}
