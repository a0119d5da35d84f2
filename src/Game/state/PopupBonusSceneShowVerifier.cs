using SlotClient.Game.Net.Models;
using SlotClient.Game.State.Verifiers;

namespace SlotClient.Game.State;

/// <summary>Out of coins: the bonus-scene popup, when a ticket, the daily bonus or the free mini-game ticket is ready.</summary>
public sealed class PopupBonusSceneShowVerifier() : ShowVerifier<PopupBonusSceneShowVerifier>(30, 25)
{
    protected override bool CanShow()
    {
        if (ModelContainer.Instance is not { } models)
        {
            return false;
        }

        var now = TimeHelpers.GetTimeNow();
        return models.User.TicketCount.Value > 0 || models.Bonus.DailyTimestamp.Value - now < 1 || FreeTicketDue(models, now);
    }

    // The run's ticket timer decides once a bonus answer has started it; before that, the model's own timestamp.
    private static bool FreeTicketDue(ModelContainer models, long now) =>
        MiniGameHelper.Instance is { FreeTicketTimer: not null } helper ? helper.SecondsLeft < 1 : models.Bonus.NextFreeMiniGameTimestamp.Value - now < 1;

    protected override void Open() => StateLinks.Show(StatePopup.BonusScene);
}
