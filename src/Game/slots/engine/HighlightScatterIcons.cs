using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Engine;

/// <summary>Makes the free-spin icons pulse before free spins begin or when free spins are added.</summary>
public class HighlightScatterIcons : HighlightSpecialIcons
{
    public HighlightScatterIcons(SlotModel? slotModel, bool isPlaySound)
        : base(slotModel)
    {
        IsPlaySound = isPlaySound;
    }

    /// <summary>The free-spin landing clip plays with the highlight.</summary>
    public bool IsPlaySound { get; }

    protected override int IconId => IconIds.FREESPINS_ICONS;

    protected override bool StopsOnInterrupt => true;
}
