using SlotClient.Game.Slots.Engine.Mechanics.Parasite;

namespace SlotClient.Game.Slots.Themes.Caveman;

/// <summary>The Caveman machine's reel: the engine's spreading-wild reel, a former symbol beneath every cell.</summary>
public sealed class CavemanReelStripe : ParasiteReelStripe
{
}
