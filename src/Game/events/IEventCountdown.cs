namespace SlotClient.Game.Events;

/// <summary>An event whose countdown shows in labels the screens hand it.</summary>
public interface IEventCountdown
{
    /// <summary>Adds a countdown label; it shows the current time left at once.</summary>
    void AddTimerText(Text label);
}
