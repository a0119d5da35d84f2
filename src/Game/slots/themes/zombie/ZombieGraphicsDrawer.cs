using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Zombie;

/// <summary>The Zombie machine's drawer.</summary>
public sealed class ZombieGraphicsDrawer : GraphicsDrawerBase
{
}
