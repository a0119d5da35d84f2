using SlotClient.Game.Slots.Themes.Lightning;

namespace SlotClient.Game.Slots.Themes.China;

/// <summary>A cell of the China machine.</summary>
public sealed class ChinaIcon : LightningIcon
{
}
