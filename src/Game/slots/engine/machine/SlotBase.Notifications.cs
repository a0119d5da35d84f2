using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Notifications;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>Win notifications and the popups after a spin of the slot machine controller.</summary>
public partial class SlotBase
{
    /// <summary>Scale of in-slot notifications.</summary>
    public static readonly Vector3 NotificationScale = new(0.8f, 0.8f, 1f);

    /// <summary>Spins since the last small win notification after which one may show again.</summary>
    public const int SmallNotificationSpacing = 10;

    private bool _isCheckQuest;
    private List<QuestMapper>? _announcedQuests;

    /// <summary>Spins in a row that paid at least the total bet.</summary>
    public int CountWin { get; set; }

    /// <summary>Spins since the last small win notification.</summary>
    public int LimitNotification { get; set; } = SmallNotificationSpacing;

    /// <summary>Queues the five-of-a-kind notification when a line of the current step covers five icons.</summary>
    public virtual void AnimateShowFiveInARow() => ShowFiveInARow();

    /// <summary>Five of a kind on a line of the current step: its notification is queued.</summary>
    public virtual void ShowFiveInARow()
    {
        var step = (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps.CurrentStep;
        if (step is null)
        {
            return;
        }

        for (var i = 0; i < step.Paylines.Count; i++)
        {
            if (step.Paylines[i].iconsCount >= 5)
            {
                NotificationsManager.ShowNotification<FiveInARowNotification>(null, NotificationScale, addToQueue: true);
                return;
            }
        }
    }

    /// <summary>The notification a spin earns by its payout: big, mega or huge, or now and then a praise.</summary>
    public virtual void CheckNotifications()
    {
        var slot = SlotModel ?? ModelContainer.Instance?.Slot;
        if (slot is null)
        {
            return;
        }

        if (ModelContainer.Instance?.Jackpot.Taken is { Value.slot.Length: > 0 } taken)
        {
            var won = taken.Value;

            // Shown once: the jackpot record stays in the model until the next jackpot answer.
            taken.Value = new JackpotWinnerInfo();
            var name = Enum.TryParse<JackpotName>(won.type, ignoreCase: true, out var parsed) ? parsed : JackpotName.minor;
            NotificationsManager.ShowNotification<JackpotWinNotification>(
                new JackpotWinInfo(name, won.sum, won.user, won.slot), NotificationScale, addToQueue: true);
            LimitNotification++;
            return;
        }

        if (slot.Freespins.Value > 0 || slot.FreespinsPlayed > 0)
        {
            return;
        }

        var payout = slot.Payout.Value;
        var totalBet = slot.TotalBet;
        CountWin = payout >= totalBet ? CountWin + 1 : 0;
        LimitNotification++;
        if (HighWinTiers.TierFor(payout, totalBet) != WinTier.None)
        {
            HighWinNotification(payout);
            AddRateusPopup();
            return;
        }

        if (LimitNotification < SmallNotificationSpacing)
        {
            return;
        }

        LimitNotification = 0;
        var step = slot.SpinSteps.CurrentStep;
        var lines = step?.Paylines.Count ?? 0;
        if ((payout >= 5 * totalBet && lines > 3) || (payout >= 2 * totalBet && slot.SpinSteps.GetSpinCount() > 2))
        {
            NotificationsManager.ShowNotification<BrilliantNotification>(null, NotificationScale, addToQueue: true);
        }
        else if (CountWin > 3)
        {
            NotificationsManager.ShowNotification<AwesomeNotification>(null, NotificationScale, addToQueue: true);
        }
    }

    /// <summary>Queues the big, mega or huge win notification for the win.</summary>
    public virtual void HighWinNotification(long stepBalance)
    {
        var totalBet = (SlotModel ?? ModelContainer.Instance?.Slot)?.TotalBet ?? 0;
        var info = new HighWinInfo(stepBalance);
        switch (HighWinTiers.TierFor(stepBalance, totalBet))
        {
            case WinTier.Big:
                NotificationsManager.ShowNotification<BigWinNotification>(info, NotificationScale, addToQueue: true);
                break;
            case WinTier.Mega:
                NotificationsManager.ShowNotification<MegaWinNotification>(info, NotificationScale, addToQueue: true);
                break;
            case WinTier.Huge:
                NotificationsManager.ShowNotification<HugeWinNotification>(info, NotificationScale, addToQueue: true);
                break;
        }
    }

    /// <summary>Themes add their own notifications here; empty in the base.</summary>
    public virtual void AfterNotifications()
    {
    }

    /// <summary>Queues the completed quests of the answer once, the last reported first.</summary>
    public void CheckQuests(bool isAddToQueue)
    {
        var quests = ModelContainer.Instance?.Notifications.Quests;
        if (_isCheckQuest || quests is null || ReferenceEquals(quests, _announcedQuests))
        {
            return;
        }

        // The list is shared with the quest panel, so it is read, not emptied; an answer without a new list must not
        // announce the same quests again.
        _announcedQuests = quests;
        for (var i = quests.Count - 1; i >= 0; i--)
        {
            if (quests[i].IsCompleted)
            {
                _isCheckQuest = true;
                GameEventsSystem.AddEvent(new QuestCompletedPopupEvent(quests[i], isAddToQueue));
            }
        }
    }

    /// <summary>The popups that close a feature: the rate-us request, then the unlocked slot.</summary>
    public void ShowNotificationPopups()
    {
        AddRateusPopup();
        AddNewLocationPopup();
    }

    /// <summary>Queues the rate-us request for players who have reached the tournaments' level.</summary>
    public void AddRateusPopup()
    {
        var models = ModelContainer.Instance;
        if (models is not null && models.User.Level.Value >= models.User.TournamentLevel)
        {
            GameEventsSystem.AddEvent(new PopupRateUsEvent());
        }
    }

    /// <summary>Announces the slot this answer unlocked, once.</summary>
    public void AddNewLocationPopup()
    {
        var notifications = ModelContainer.Instance?.Notifications;
        var unlocked = notifications?.SlotUnlocked.Value;
        if (notifications is null || string.IsNullOrEmpty(unlocked))
        {
            return;
        }

        if (LiveEventQuestions.SlotUnlocked is { } announce)
        {
            announce(unlocked);
        }
        else
        {
            GameEventsSystem.AddEvent(new PopupNewLocationEvent(unlocked));
        }

        notifications.SlotUnlocked.Value = string.Empty;
    }

    // What follows the theme's mechanic in every answer: notifications, the bonus or free-spin road and the popups.
    private void PresentOutcome()
    {
        CheckNotifications();
        AfterNotifications();
        CheckBonusGameAfterSpin();
        var slot = SlotModel ?? ModelContainer.Instance!.Slot;
        if (isScatter && !GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            InitiateFreespins();
        }
        else if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            slot.FreespinsPlayed++;
            slot.FreespinsTotalWin += slot.SpinSteps.CurrentStep?.Payout ?? 0;
            CheckForEndFreespins();
        }

        CheckQuests(false);
        SlotPopups.CheckLevelUp();
        if (!isScatter && !slot.HasBonus.Value)
        {
            AddNewLocationPopup();
        }
    }
}
