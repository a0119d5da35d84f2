using SlotClient.Game.Slots.Themes.Lightning;

namespace SlotClient.Game.Slots.Themes.China;

/// <summary>A reel of the China machine.</summary>
public sealed class ChinaReelStripe : LightningReelStripe
{
}
