using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.State;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>The in-slot jackpot poll: the pots keep counting while the player stays in this slot.</summary>
public partial class SlotBase
{
    /// <summary>Seconds between two jackpot requests while the slot is shown.</summary>
    public const float JackpotPollSeconds = 5f;

    private Action? _jackpotPoll;

    /// <summary>A jackpot runs for this slot, so the turning reels now and then show the jackpot icon.</summary>
    public bool HasJackpots => JackpotUtil.IsJackpotActive();

    /// <summary>Arms the next firing of the poll; it dies with the slot.</summary>
    protected void ArmJackpotPoll()
    {
        _jackpotPoll ??= OnJackpotPoll;
        Tween.DelayedCall(JackpotPollSeconds, _jackpotPoll, this, ignoreTimeScale: true);
    }

    // A spin's answer already carries the pots; a request while the reels turn would only queue behind it.
    private void OnJackpotPoll()
    {
        var models = ModelContainer.Instance;
        if (models is null || !models.Scene.IsCurrentScene(SlotName))
        {
            return;
        }

        ArmJackpotPoll();
        if (GetReelGroup() is not { State: ReelGroupState.Idle })
        {
            return;
        }

        SendQueueRequest<JackpotRequest>.CreateRequest(new JackpotRequest(), false);
    }
}
