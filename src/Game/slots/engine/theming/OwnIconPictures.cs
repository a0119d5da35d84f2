using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Theming;

/// <summary>
/// The pictures of a machine that paints ids beyond the shared ones: the shared pictures of its cells with the
/// machine's own ids added, still and glowing, made once from the first cell and shared by every cell after it.
/// </summary>
public sealed class OwnIconPictures(string slotName, IReadOnlyList<int> ownIds)
{
    private Dictionary<int, Sprite>? _sprites;
    private Dictionary<int, Sprite[]>? _animations;

    /// <summary>Gives the cell the shared pictures and the machine's own.</summary>
    public void Dress(Icon icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        if (_sprites is null || _animations is null)
        {
            _sprites = new Dictionary<int, Sprite>(icon.Sprites ?? new Dictionary<int, Sprite>());
            _animations = new Dictionary<int, Sprite[]>(icon.Animations ?? new Dictionary<int, Sprite[]>());
            foreach (var id in ownIds)
            {
                _sprites[id] = PlaceholderArt.ReelIcon(slotName, id);
                _animations[id] = PlainSlotArt.GlowFrames(_sprites[id], slotName + " icon " + id.ToString(CultureInfo.InvariantCulture));
            }
        }

        icon.Sprites = _sprites;
        icon.Animations = _animations;
    }
}
