using SlotClient.Game.Slots.Themes.Lightning;

namespace SlotClient.Game.Slots.Themes.Zeus;

/// <summary>The Zeus machine: the lightning machine's play.</summary>
public sealed class ZeusSlot : LightningSlot
{
}
