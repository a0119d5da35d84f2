using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.TallSymbols;

/// <summary>The reel of a tall-symbol machine: it links the parts of each tall symbol so its lower and upper cells animate through its centre.</summary>
public class TallSymbolReelStripe<TIcon> : FullBodyGenericReelStripe<TIcon>
    where TIcon : Icon, IFullBodyIcon
{
    private TIcon? _lastIcon;

    /// <summary>Marks the cell's part, then links it: a centre takes the bottom below it, a top links to that centre.</summary>
    public override void SetTripleIcon(Icon icon, int iconId)
    {
        ArgumentNullException.ThrowIfNull(icon);
        base.SetTripleIcon(icon, iconId);
        if (icon is not TIcon cell || !cell.IsBigIcon)
        {
            return;
        }

        if (cell.BigIconPosition == BigIconPosition.Center && _lastIcon is { BigIconPosition: BigIconPosition.Bottom } bottom)
        {
            bottom.AnimIcon = cell;
        }
        else if (cell.BigIconPosition == BigIconPosition.Top)
        {
            cell.AnimIcon = _lastIcon;
        }

        _lastIcon = cell;
    }

    /// <summary>Sets the cell an icon of this reel's kind animates through; other icons are left alone.</summary>
    public static void SetAnimIcon(Icon? icon, Icon? value)
    {
        if (icon is TIcon cell)
        {
            cell.AnimIcon = value;
        }
    }
}
