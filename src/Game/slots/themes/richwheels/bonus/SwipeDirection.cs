namespace SlotClient.Game.Slots.Themes.RichWheels.Bonus;

/// <summary>The way a swipe went.</summary>
public enum SwipeDirection
{
    Up = 0,
    Left = 1,
    Right = 2,
}
