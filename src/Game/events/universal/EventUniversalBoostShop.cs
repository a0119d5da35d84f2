using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Events.Universal;

/// <summary>The universal boost shop: its popup is offered once its archive is here and the shop is not open.</summary>
public sealed class EventUniversalBoostShop : EventUniversalBase
{
    public override void ShowEventPopup()
    {
        base.ShowEventPopup();
        if (IsContentDownloaded() && !ShopPopup.ShopIsActive)
        {
            PopupsManager.ShowPopup<PopupUniversalBoostShop>(null, addToQueue: true, addAfterCurrent: false);
        }
    }
}
