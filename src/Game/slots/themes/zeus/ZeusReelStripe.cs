using SlotClient.Game.Slots.Themes.Lightning;

namespace SlotClient.Game.Slots.Themes.Zeus;

/// <summary>A reel of the Zeus machine.</summary>
public sealed class ZeusReelStripe : LightningReelStripe
{
}
