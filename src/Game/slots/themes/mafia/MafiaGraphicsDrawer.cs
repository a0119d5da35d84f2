using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Mafia;

/// <summary>The Mafia machine's drawer; its events look for it to find the Mafia reels.</summary>
public sealed class MafiaGraphicsDrawer : GraphicsDrawerBase
{
}
