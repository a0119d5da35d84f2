using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.Vikings;

/// <summary>
/// A Vikings reel: besides the tall ten, runs of two or three equal "modifiable" cells merge into one bigger icon
/// (id + 20 over two cells from the lowest, id + 30 over three round the middle). The run carries over from one
/// placement to the next, across spins too, and never grows past three cells.
/// </summary>
public sealed class VikingsReelStripe : FullBodyGenericReelStripe<VikingsIcon>
{
    /// <summary>The covered, empty part of a merged icon.</summary>
    public const int EmptyIconId = 10;

    private readonly List<int> _modifiableIcons = [];
    private int _modC;
    private int _prevId = -1;
    private Icon? _prevIcon1;
    private Icon? _prevIcon2;

    /// <summary>Stores the ids whose runs merge.</summary>
    public void SetModIcons(IReadOnlyList<int> ids)
    {
        ArgumentNullException.ThrowIfNull(ids);
        _modifiableIcons.Clear();
        for (var i = 0; i < ids.Count; i++)
        {
            _modifiableIcons.Add(ids[i]);
        }
    }

    /// <summary>Sets the run's length and id (negative values give 0 and -1) and forgets its cells.</summary>
    public void ClearModField(int modC, int iconId)
    {
        _modC = Math.Max(0, modC);
        _prevId = iconId < 0 ? -1 : iconId;
        _prevIcon1 = null;
        _prevIcon2 = null;
    }

    /// <summary>Sets the cell a Vikings cell animates through; other cells are left alone.</summary>
    public static void SetAnimIcon(Icon? icon, Icon? value)
    {
        if (icon is VikingsIcon cell)
        {
            cell.AnimIcon = value;
        }
    }

    protected override void SetIcon(Icon icon, int iconId)
    {
        ArgumentNullException.ThrowIfNull(icon);

        // The server's id stays readable on a cell that shows a merged or empty face.
        icon.RealyId = iconId;
        if (_modifiableIcons.Contains(iconId) && _modC > 0 && iconId == _prevId && _prevIcon1 is { } anchor)
        {
            base.SetIcon(icon, EmptyIconId);
            _modC++;
            anchor.SetIcon(iconId + (10 * _modC));
            SetAnimIcon(icon, anchor);
            if (_prevIcon2 is { } lowest)
            {
                lowest.SetIcon(EmptyIconId);
                SetAnimIcon(lowest, anchor);
                SetAnimIcon(anchor, null);
            }

            if (_modC > 2)
            {
                ClearModField(0, -1);
                return;
            }

            // The anchor stays the lower cell of a pair; a third cell makes the middle one the anchor.
            _prevIcon2 = anchor;
            _prevIcon1 = icon;
            return;
        }

        ClearModField(1, iconId);
        base.SetIcon(icon, iconId);
        _prevIcon2 = null;
        _prevIcon1 = icon;
    }
}
