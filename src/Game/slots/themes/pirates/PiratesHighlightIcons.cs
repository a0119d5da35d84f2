using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Pirates;

/// <summary>Pirates' highlight of the bonus or free-spin icons before their feature.</summary>
public sealed class PiratesHighlightIcons(SlotModel? slotModel, int iconId) : CascadeHighlightIcons(slotModel, iconId)
{
}
