namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>How the looking glass stands over the reels.</summary>
public enum Positioning
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    BackSlash = 3,
    Slash = 4,
}
