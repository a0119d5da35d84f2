using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Pirates;

/// <summary>A Pirates cascade step: it starts quietly.</summary>
public sealed class PiratesExplodePaylinesEvent(List<Payline> paylinesToExplode) : CascadeExplodePaylinesEvent<PiratesGraphicsDrawer>(paylinesToExplode)
{
}
