namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>A swipe's way: straight on, or one lane to the left or right.</summary>
public enum SwipeDirection
{
    Up = 0,
    Left = 1,
    Right = 2,
}
