using SlotClient.Contracts.Events;
using SlotClient.Contracts.User;

namespace SlotClient.Contracts;

/// <summary>The "notification" section: what this answer announces.</summary>
public sealed class NotificationMapper
{
    /// <summary>Present on a level-up.</summary>
    public LevelMapper? level;

    /// <summary>Present on a VIP status rise.</summary>
    public PremiumInfo? premiumStatus;

    /// <summary>Name of a slot just unlocked.</summary>
    public string slot = string.Empty;

    public List<QuestMapper>? questList;

    public List<string>? missionsCompleted;

    public double welcomeBonus;

    public double welcomeBackBonus;

    public List<ThemeMapper>? themeList;

    public int shopIncrease;

    public double wellDone;

    public UniversalPopupMapper? popup;
}
