using SlotClient.Game.Slots.Themes.Lightning;

namespace SlotClient.Game.Slots.Themes.Zeus;

/// <summary>A cell of the Zeus machine.</summary>
public sealed class ZeusIcon : LightningIcon
{
}
