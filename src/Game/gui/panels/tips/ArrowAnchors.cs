namespace SlotClient.Game.Gui.Panels.Tips;

/// <summary>The side of a tip bubble its big arrow sits on.</summary>
public enum ArrowAnchors
{
    CENTER = 0,
    CENTER_UP = 1,
    CENTER_RIGHT = 2,
    CENTER_DOWN = 3,
    CENTER_LEFT = 4,
    LEFT_UP = 5,
    RIGHT_UP = 6,
    RIGHT_DOWN = 7,
    LEFT_DOWN = 8,
}
