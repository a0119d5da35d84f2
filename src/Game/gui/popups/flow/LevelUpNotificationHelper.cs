using SlotClient.Engine.Core;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>Long-lived home of the level-up announcements that wait for a calm moment.</summary>
public sealed class LevelUpNotificationHelper : Component
{
}
