using R3;
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>What the answers announce: level-ups, VIP rises, unlocked slots, quests, missions, bonuses, remote popups.</summary>
public sealed class NotificationsModel : Model
{
    /// <summary>Hands a quest list that came with an answer to the bottom bar; the panels side sets it at start-up.</summary>
    public static Action<List<QuestMapper>>? QuestListShown { get; set; }

    /// <summary>The last level-up; null before any.</summary>
    public ReactiveProperty<LevelNotificationModel?> LevelUpModel { get; } = new(null);

    /// <summary>The last VIP status rise; null before any.</summary>
    public ReactiveProperty<PremiumUpNotificationModel?> PremiumUpModel { get; } = new(null);

    /// <summary>The last remote popup; null before any.</summary>
    public ReactiveProperty<UniversalPopupModel?> UniversalPopupModel { get; } = new(null);

    /// <summary>The name of the slot last unlocked.</summary>
    public ReactiveProperty<string> SlotUnlocked { get; } = new(string.Empty);

    /// <summary>Raised when an answer names missions just completed.</summary>
    public static event Action? MissionsCompleted;

    /// <summary>Quest progress of the last notification.</summary>
    public List<QuestMapper>? Quests { get; private set; }

    /// <summary>Missions completed, from the last notification.</summary>
    public List<string>? Missions { get; private set; }

    /// <summary>Welcome bonus waiting to be shown; its popup sets it back to 0.</summary>
    public long WelcomeBonus { get; set; }

    public long WelcomeBackBonus { get; set; }

    /// <summary>The largest bet of the level's bet list.</summary>
    public long CommonMaxBet { get; set; }

    public int ShopIncrease { get; set; }

    public long WellDone { get; set; }

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        if (data.notification is not { } notification)
        {
            return;
        }

        if (notification.level?.next is not null)
        {
            LevelUpModel.Value = new LevelNotificationModel(data, raw);
        }

        if (notification.premiumStatus is { name.Length: > 0 })
        {
            PremiumUpModel.Value = new PremiumUpNotificationModel(data, raw);
        }

        if (notification.slot.Length > 0)
        {
            SlotUnlocked.Value = notification.slot;
        }

        if (notification.questList is { } quests)
        {
            Quests = quests;
            QuestListShown?.Invoke(quests);
        }

        if (notification.missionsCompleted is { } missions)
        {
            Missions = missions;
            if (missions.Count > 0)
            {
                MissionsCompleted?.Invoke();
            }
        }

        if (notification.welcomeBonus > 0)
        {
            WelcomeBonus = (long)notification.welcomeBonus;
        }

        if (notification.welcomeBackBonus > 0)
        {
            WelcomeBackBonus = (long)notification.welcomeBackBonus;
        }

        if (notification.shopIncrease > 0)
        {
            ShopIncrease = notification.shopIncrease;
        }

        if (notification.wellDone > 0)
        {
            WellDone = (long)notification.wellDone;
        }

        if (notification.popup is { url.Length: > 0 })
        {
            UniversalPopupModel.Value = new UniversalPopupModel(data, raw);
        }
    }
}
