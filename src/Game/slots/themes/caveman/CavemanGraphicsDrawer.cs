using SlotClient.Game.Slots.Engine.Mechanics.Parasite;

namespace SlotClient.Game.Slots.Themes.Caveman;

/// <summary>The Caveman machine's drawer: the engine's spreading-wild drawer with its pool of flames.</summary>
public sealed class CavemanGraphicsDrawer : ParasiteGraphicsDrawer
{
}
