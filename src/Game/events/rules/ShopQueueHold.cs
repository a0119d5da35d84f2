using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Events.Rules;

/// <summary>
/// Opens the shop from an event popup and holds the game queue until the shop is hidden, so nothing queued shows over
/// it. A shop that cannot open releases the queue at once; a wait on a popup that never shows would hold it for good.
/// </summary>
public sealed class ShopQueueHold
{
    private readonly WaitingForInterruptGameEvent _wait = new();
    private readonly Action _onHidden;

    private ShopQueueHold()
    {
        _onHidden = Release;
    }

    /// <summary>True until the shop has been hidden (or could not open).</summary>
    public bool IsHolding { get; private set; }

    /// <summary>Inserts the wait after the current game event and opens the shop on the tab.</summary>
    public static ShopQueueHold OpenShop(int tab)
    {
        var hold = new ShopQueueHold { IsHolding = true };
        GameEventsSystem.AddEvent(hold._wait, afterCurrent: true);
        ShopPopup.ShopHidden += hold._onHidden;
        ShopOpener.OpenShop(tab);
        if (ShopPopup.Instance is null)
        {
            hold.Release();
        }

        return hold;
    }

    private void Release()
    {
        ShopPopup.ShopHidden -= _onHidden;
        IsHolding = false;
        _wait.FinishEvent();
    }
}
