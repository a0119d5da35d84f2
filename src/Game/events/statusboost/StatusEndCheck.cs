using SlotClient.Game.Gui.Popups.Tournament;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.State;

namespace SlotClient.Game.Events.StatusBoost;

/// <summary>
/// The check after a status boost ended and the user's status was read again: a player left in a VIP slot his real
/// status does not open is told the time is up once his spin is over, one in the VIP lobby he lost goes to the lobby.
/// It lives on its own, since the event is gone by the time the answer comes.
/// </summary>
public sealed class StatusEndCheck
{
    private readonly Action _finish;
    private bool _goToVipLobby;

    private StatusEndCheck()
    {
        _finish = FinishEventInSlot;
    }

    /// <summary>Whether the check sent (or will send, after the spin) the player to the VIP lobby.</summary>
    public bool GoToVipLobby => _goToVipLobby;

    public static void Run() => new StatusEndCheck().Check();

    /// <summary>The spin is over: the time-is-up popup is queued.</summary>
    public void FinishEventInSlot()
    {
        SlotActions.FinishSpin -= _finish;
        PopupsManager.ShowPopup<TimeIsUpPopup>(_goToVipLobby, addToQueue: true, addAfterCurrent: false);
    }

    private void Check()
    {
        var scene = EngineRuntime.TryCurrent?.Scenes.ActiveScene.Name ?? string.Empty;
        var vip = UserStatusUtil.IsVipLobbyAvailable();
        if ((ResourcesManager.Instance?.IsVipSlot(scene) ?? false) && !UserStatusUtil.IsVipSlotAvailableToUser(scene))
        {
            _goToVipLobby = vip;
            if (SlotBase.Instance is { IsSpinOver: false })
            {
                SlotActions.FinishSpin += _finish;
            }
            else
            {
                FinishEventInSlot();
            }
        }
        else if (scene == SceneName.LobbyVip && !vip)
        {
            PopupsManager.ShowPopup<TimeIsUpPopup>(false, addToQueue: true, addAfterCurrent: false);
        }
    }
}
