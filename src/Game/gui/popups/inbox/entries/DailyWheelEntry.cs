namespace SlotClient.Game.Gui.Popups.Inbox.Entries;

/// <summary>The daily wheel is ready: its tap opens the wheels.</summary>
public sealed class DailyWheelEntry : InboxEntry<DailyWheelEntry>
{
}
