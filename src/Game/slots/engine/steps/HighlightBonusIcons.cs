using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Makes the bonus icons pulse before a bonus game.</summary>
public class HighlightBonusIcons : HighlightSpecialIcons
{
    /// <summary>Seconds the bonus icons' sound plays.</summary>
    public const float BonusSoundSeconds = 2f;

    /// <summary>The one machine whose bonus icons sound as they pulse.</summary>
    public const string SoundingSlot = "pharaoh";

    public HighlightBonusIcons(SlotModel? slotModel)
        : base(slotModel)
    {
    }

    protected override int IconId => IconIds.BONUS_ICONS;

    protected override bool StopsOnInterrupt => false;

    protected override void OnIconsAnimated()
    {
        if (SlotManager.CurrentSlot == SoundingSlot && SlotSoundController.Instance is { BonusGameIconSound: { } clip } sounds)
        {
            sounds.PlayClipShort(clip, BonusSoundSeconds, 1f);
        }
    }
}
