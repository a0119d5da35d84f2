using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.Football;

/// <summary>
/// The Football drawer: a winning part of the three-cell wild plays its win through the wild's centre, which draws the
/// tall picture (even when the centre lies just outside the window); the multiplier cells play their animation objects.
/// </summary>
public sealed class FootballGraphicsDrawer : GraphicsDrawerBase
{
    /// <summary>The multiplier cells' animations, one a multiplier.</summary>
    public List<MultiplierObject> MultiplierObjects { get; } = [];

    /// <summary>Plays a cell's win; an outer part of a tall wild plays it through the wild's centre and keeps its own frame.</summary>
    public override void AnimateIcon(Icon icon, bool highlight, long reward, int rail)
    {
        ArgumentNullException.ThrowIfNull(icon);
        if (ReelGroup is { } group && rail >= 0 && rail < group.ReelStripes.Count
            && CentreOf(group.ReelStripes[rail].Icons, group.ReelStripes[rail].Icons.IndexOf(icon)) is { } centre)
        {
            centre.Animate(0);
            IconHighlight(icon, highlight, reward);
            return;
        }

        base.AnimateIcon(icon, highlight, reward, rail);
    }

    /// <summary>
    /// The centre of the tall wild the cell at <paramref name="index"/> is an outer part of, or null for any other cell.
    /// A wild cell the window cuts off alone (shown as a plain wild, its centre just beyond the window) counts as a part.
    /// </summary>
    public static Icon? CentreOf(IReadOnlyList<Icon> icons, int index)
    {
        ArgumentNullException.ThrowIfNull(icons);
        if (index < 0 || index >= icons.Count || icons[index] is not FootballIcon cell)
        {
            return null;
        }

        if (cell.IsBigIcon)
        {
            // The bottom part lies below its centre (the cell after it in the list), the top part above (the cell before).
            return cell.BigIconPosition == BigIconPosition.Center ? null : Centre(icons, cell.BigIconPosition == BigIconPosition.Bottom ? index + 1 : index - 1, cell.IconId);
        }

        return cell.IconId == FootballTheme.TallId ? Centre(icons, index + 1, cell.IconId) ?? Centre(icons, index - 1, cell.IconId) : null;
    }

    private static FootballIcon? Centre(IReadOnlyList<Icon> icons, int index, int iconId) =>
        index >= 0 && index < icons.Count && icons[index] is FootballIcon { IsBigIcon: true, BigIconPosition: BigIconPosition.Center } centre && centre.IconId == iconId ? centre : null;
}
