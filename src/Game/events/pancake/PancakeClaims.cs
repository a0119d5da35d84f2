using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Net.Requests.Events;
using SlotClient.Game.State;

namespace SlotClient.Game.Events.Pancake;

/// <summary>
/// The event's two server calls, each sent once with the busy overlay up until its answer. What changes comes back in
/// the answer's theme list; a refusal shows the server's message, and the next update offers the claim again.
/// </summary>
public static class PancakeClaims
{
    /// <summary>Raised by the play button of a completed-quest popup, with the reward's type and the chosen slot, if any (analytics listens).</summary>
    public static event Action<RewardType, string?>? RewardChosen;

    internal static void RaiseRewardChosen(RewardType rewardType, string? slotName) => RewardChosen?.Invoke(rewardType, slotName);

    private static bool _claimOut;

    /// <summary>Whether a collect or claim is on its way: another tap sends nothing until it has answered.</summary>
    public static bool IsClaimOut => _claimOut;

    /// <summary>Collects the hourly quest; a tap while a collect or claim is out sends nothing.</summary>
    public static void CollectHourly()
    {
        if (_claimOut)
        {
            return;
        }

        _claimOut = true;
        GreenPreloader.ShowGreenPreloader();
        var request = new Net.Requests.Events.HourlyRequest();
        request.Send(() => Finish(request.Success, request.AutoMapper.message, null));
    }

    /// <summary>Claims the prize: the boosters without a slot, else the slot chosen; queued after what the queue holds.</summary>
    public static void ClaimReward(string? slotName, Action? afterClaim = null)
    {
        if (_claimOut)
        {
            return;
        }

        _claimOut = true;
        GameEventsSystem.AddEvent(new ActionEvent(() => SendClaim(slotName, afterClaim)));
    }

    private static void SendClaim(string? slotName, Action? afterClaim)
    {
        GreenPreloader.ShowGreenPreloader();
        var request = new ApplyRewardRequest(slotName);
        request.Send(() => Finish(request.Success, request.AutoMapper.message, afterClaim));
    }

    private static void Finish(bool success, string message, Action? afterClaim)
    {
        _claimOut = false;
        if (!success)
        {
            GreenPreloader.HideGreenPreloader();
            Log.Warning("[PancakeClaims] The server refused the claim: " + message);
            PopupsManager.ShowPopup<PancakeErrorPopup>(message, false, false);
            return;
        }

        if (afterClaim is null)
        {
            GreenPreloader.HideGreenPreloader();
            return;
        }

        // A slot prize changes the slot list, which the lobby reads afresh before it shows the slot.
        var slots = new SlotListRequest();
        slots.Send(() =>
        {
            GreenPreloader.HideGreenPreloader();
            afterClaim();
        });
    }
}
