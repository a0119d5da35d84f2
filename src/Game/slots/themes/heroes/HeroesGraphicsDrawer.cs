using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>The Heroes machine's drawer; its events find the reels through its kind.</summary>
public sealed class HeroesGraphicsDrawer : GraphicsDrawerBase
{
}
