using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.TallSymbols;

/// <summary>The drawer of a tall-symbol machine: a winning part of a tall or merged symbol animates the cell it is linked to.</summary>
public class TallSymbolGraphicsDrawer : GraphicsDrawerBase
{
    public override void AnimateIcon(Icon icon, bool highlight, long reward, int rail)
    {
        ArgumentNullException.ThrowIfNull(icon);
        (icon.AnimIcon ?? icon).Animate(0);
        IconHighlight(icon, highlight, reward);
    }
}
