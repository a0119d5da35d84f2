using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Casino;

/// <summary>A Casino cell, bouncing up and down when it wins; the diamond is the symbol the meter collects.</summary>
public sealed class CasinoIcon : IconVerticalBounce
{
    /// <summary>The diamond's icon id.</summary>
    public const int Diamond = 10;
}
