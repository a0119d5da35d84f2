namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>Where the flight stands: before the first swipe, awaiting a swipe, or playing a move and its step.</summary>
public enum SpaceBGState
{
    Start = 0,
    WaitSwipe = 1,
    CollectCoins = 2,
}
