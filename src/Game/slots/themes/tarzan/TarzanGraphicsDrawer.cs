using SlotClient.Game.Slots.Engine.Mechanics.Parasite;

namespace SlotClient.Game.Slots.Themes.Tarzan;

/// <summary>The Tarzan machine's drawer: the engine's spreading-wild drawer with its pool of lianas.</summary>
public sealed class TarzanGraphicsDrawer : ParasiteGraphicsDrawer
{
}
