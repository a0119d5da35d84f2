using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Scenes.Lobby.Featured;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Gui.Popups.Tournament;

/// <summary>
/// When a featured slot's time ends while the player is in it, lets the running spin end and the popups on screen
/// close, then shows the time-is-up popup. Start-up installs it once for the whole run.
/// </summary>
public static class TimeIsUpWatcher
{
    private static readonly Action<string> PeriodEndedHandler = OnPeriodEnded;
    private static readonly Action CheckHandler = Check;
    private static bool _installed;
    private static bool _waiting;

    /// <summary>Starts listening; a second call does nothing.</summary>
    public static void Install()
    {
        if (_installed)
        {
            return;
        }

        _installed = true;
        FeatureSlotData.PeriodEnded += PeriodEndedHandler;
    }

    private static void OnPeriodEnded(string slotName)
    {
        if (_waiting || slotName.Length == 0 || SceneHooks.GetCurrentScene() != slotName)
        {
            return;
        }

        _waiting = true;
        if (SlotBase.Instance is { IsSpinOver: false })
        {
            SlotActions.FinishSpin += CheckHandler;
            return;
        }

        Check();
    }

    // Runs after the spin and after every popup that hides, until the screen is free for the popup.
    private static void Check()
    {
        SlotActions.FinishSpin -= CheckHandler;
        PopupsCanvas.HidePopup -= CheckHandler;
        if ((PopupsCanvas.Instance?.IsShowingPopup() ?? false) || (CachedPopupCanvas.Instance?.IsCachedPopupActive() ?? false))
        {
            PopupsCanvas.HidePopup += CheckHandler;
            return;
        }

        _waiting = false;
        var vip = ResourcesManager.Instance?.IsVipSlot(SceneHooks.GetCurrentScene()) ?? false;
        PopupsManager.ShowPopup<TimeIsUpPopup>(vip, addToQueue: false, addAfterCurrent: false);
    }
}
