using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>
/// The popups a slot opens when something happens in it. The popups live above the machine: the game's start-up
/// fills these hooks with them, so the machine only says what happened and with what.
/// </summary>
public static class SlotPopups
{
    /// <summary>Asks whether the special mechanic may end for a higher bet; the answer goes to the callback.</summary>
    public static Action<Action<bool>>? ChangeBetUpAttention { get; set; }

    /// <summary>The level-up popup for a level-up record.</summary>
    public static Action<LevelNotificationModel>? LevelUp { get; set; }

    /// <summary>The numbered free-spins popup for a count, at a scale.</summary>
    public static Action<int, Vector3>? FreeSpins { get; set; }

    /// <summary>The completed-quest popup; true queues it behind the popups on screen.</summary>
    public static Action<QuestMapper, bool>? QuestCompleted { get; set; }

    /// <summary>The VIP status rise popup.</summary>
    public static Action? PremiumStatusUp { get; set; }

    /// <summary>The end popup of free spins or of a bonus game, at a scale and moved from the centre; true queues it.</summary>
    public static Action<FinishFsAndBgInfo, Vector3, Vector3, bool>? FeatureFinished { get; set; }

    /// <summary>The popup of a spin the server did not carry out, with its text.</summary>
    public static Action<string>? SpinFailed { get; set; }

    /// <summary>The reconnect popup when a bonus game's request failed, with the cause; shown once however often it fails.</summary>
    public static Action<string>? BonusRoadLost { get; set; }

    /// <summary>Looks for a level-up to announce after a spin.</summary>
    public static Action? LevelUpCheck { get; set; }

    public static void ShowChangeBetUpAttention(Action<bool> onAnswer) => Run(ChangeBetUpAttention, onAnswer, nameof(ChangeBetUpAttention));

    public static void ShowLevelUp(LevelNotificationModel record) => Run(LevelUp, record, nameof(LevelUp));

    public static void ShowFreeSpins(int count, Vector3 scale)
    {
        if (Missing(FreeSpins, nameof(FreeSpins)))
        {
            return;
        }

        FreeSpins!(count, scale);
    }

    public static void ShowQuestCompleted(QuestMapper quest, bool addToQueue)
    {
        if (Missing(QuestCompleted, nameof(QuestCompleted)))
        {
            return;
        }

        QuestCompleted!(quest, addToQueue);
    }

    public static void ShowPremiumStatusUp()
    {
        if (!Missing(PremiumStatusUp, nameof(PremiumStatusUp)))
        {
            PremiumStatusUp!();
        }
    }

    public static void ShowFeatureFinished(FinishFsAndBgInfo info, Vector3 scale, bool addToQueue) =>
        ShowFeatureFinished(info, scale, Vector3.Zero, addToQueue);

    /// <summary>The same, moved by <paramref name="position"/> from the popup layer's centre.</summary>
    public static void ShowFeatureFinished(FinishFsAndBgInfo info, Vector3 scale, Vector3 position, bool addToQueue)
    {
        if (Missing(FeatureFinished, nameof(FeatureFinished)))
        {
            return;
        }

        FeatureFinished!(info, scale, position, addToQueue);
    }

    public static void ShowSpinFailed(string text) => Run(SpinFailed, text, nameof(SpinFailed));

    public static void ShowBonusRoadLost(string cause) => Run(BonusRoadLost, cause, nameof(BonusRoadLost));

    public static void CheckLevelUp() => LevelUpCheck?.Invoke();

    private static void Run<T>(Action<T>? hook, T value, string name)
    {
        if (!Missing(hook, name))
        {
            hook!(value);
        }
    }

    private static bool Missing(Delegate? hook, string name)
    {
        if (hook is not null)
        {
            return false;
        }

        Log.Warning("[SlotPopups] No popup is set for " + name);
        return true;
    }
}
