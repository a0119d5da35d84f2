using SlotClient.Game.Slots.Engine.Mechanics.Parasite;

namespace SlotClient.Game.Slots.Themes.Tarzan;

/// <summary>The Tarzan machine's reel: the engine's spreading-wild reel, a former symbol beneath every cell.</summary>
public sealed class TarzanReelStripe : ParasiteReelStripe
{
}
