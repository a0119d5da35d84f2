namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>The high-win notification a payout earns, by its multiple of the total bet.</summary>
public enum WinTier
{
    None = 0,
    Big = 1,
    Mega = 2,
    Huge = 3,
}
