namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>Input of the big, mega and huge win notifications: the coins to count up to.</summary>
public sealed class HighWinInfo
{
    public HighWinInfo(long win)
    {
        Win = win;
    }

    /// <summary>The coins of the win shown.</summary>
    public long Win { get; }
}
