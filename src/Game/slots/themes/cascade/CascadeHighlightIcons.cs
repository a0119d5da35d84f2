using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Cascade;

/// <summary>Plays the animation of every icon of one id on the reels (bonus or free-spin icons) and ends when none animates; a queue reset stops them at once.</summary>
public abstract class CascadeHighlightIcons : HighlightSpecialIcons
{
    private readonly int _iconId;

    protected CascadeHighlightIcons(SlotModel? slotModel, int iconId)
        : base(slotModel) => _iconId = iconId;

    protected override int IconId => _iconId;

    protected override bool StopsOnInterrupt => true;
}
