using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Caveman;

/// <summary>A Caveman cell: the cards sway when they win, the other symbols play their frames.</summary>
public sealed class CavemanIcon : IconJungle
{
}
