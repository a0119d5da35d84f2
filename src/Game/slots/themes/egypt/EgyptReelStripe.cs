using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Egypt;

/// <summary>An Egypt reel: the avalanche, its icons dropping in linearly, exploded icons parked from the top place down.</summary>
public sealed class EgyptReelStripe : AvalancheReelStripe
{
}
