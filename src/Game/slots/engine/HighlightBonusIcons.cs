using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Engine;

/// <summary>Makes the bonus icons pulse before a bonus game.</summary>
public class HighlightBonusIcons : HighlightSpecialIcons
{
    public HighlightBonusIcons(SlotModel? slotModel)
        : base(slotModel)
    {
    }

    protected override int IconId => IconIds.BONUS_ICONS;

    protected override bool StopsOnInterrupt => false;
}
