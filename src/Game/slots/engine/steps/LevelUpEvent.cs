using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Announces a level-up: the level-up popup below level 30, the level-up hint from there on.</summary>
public sealed class LevelUpEvent : PopupCanvasWaitEvent
{
    /// <summary>Levels from which the hint replaces the popup.</summary>
    public const int MaxLevelForPopup = 30;

    /// <summary>Shows the level-up hint, where the scene has one; null leaves the hint out.</summary>
    public static Action<LevelNotificationModel>? ShowLevelUpHint { get; set; }

    protected override void ShowPopup()
    {
        var notifications = ModelContainer.Instance?.Notifications;
        var record = notifications?.LevelUpModel.Value;
        if (record is null)
        {
            return;
        }

        // Announced once: the next spin must not show the same level-up again.
        notifications!.LevelUpModel.Value = null;

        var level = record.NewLevel?.id ?? 0;
        if (level < MaxLevelForPopup)
        {
            SlotPopups.ShowLevelUp(record);
        }
        else
        {
            ShowLevelUpHint?.Invoke(record);
        }

        GameActions.RaiseLevelUpNotificationShown();
    }
}
