using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Egypt;

/// <summary>Egypt's highlight of the bonus or free-spin icons before their feature.</summary>
public sealed class EgyptHighlightIcons(SlotModel? slotModel, int iconId) : CascadeHighlightIcons(slotModel, iconId)
{
}
