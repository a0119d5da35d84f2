using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Makes the free-spin icons pulse before free spins begin or when free spins are added.</summary>
public class HighlightScatterIcons : HighlightSpecialIcons
{
    /// <summary>Seconds the free-spin icons' sound plays.</summary>
    public const float ScatterSoundSeconds = 4f;

    public HighlightScatterIcons(SlotModel? slotModel, bool isPlaySound)
        : base(slotModel)
    {
        IsPlaySound = isPlaySound;
    }

    /// <summary>The free-spin landing clip plays with the highlight.</summary>
    public bool IsPlaySound { get; }

    protected override int IconId => IconIds.FREESPINS_ICONS;

    protected override bool StopsOnInterrupt => true;

    protected override void OnIconsAnimated()
    {
        if (IsPlaySound && SlotSoundController.Instance is { ScatterIconSound: { } clip } sounds)
        {
            sounds.PlayClipShort(clip, ScatterSoundSeconds, 1f);
        }
    }
}
