using SlotClient.Game.Slots.Themes.Lightning;

namespace SlotClient.Game.Slots.Themes.China;

/// <summary>The China machine: the lightning machine's play.</summary>
public sealed class ChinaSlot : LightningSlot
{
}
