using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.Miami;

/// <summary>The Miami drawer: a winning cell of a tall wild plays the wild through its centre cell, which draws the whole figure.</summary>
public sealed class MiamiGraphicsDrawer : GraphicsDrawerBase
{
    public override void AnimateIcon(int rail, int iconnum, bool highlight, long reward)
    {
        if (ReelGroup is null || rail < 0 || rail >= ReelGroup.ReelStripes.Count)
        {
            return;
        }

        var reel = ReelGroup.ReelStripes[rail];
        var row = ConvertIconId(iconnum, reel);
        var icons = reel.Icons;
        for (var i = 0; i < icons.Count; i++)
        {
            var cell = icons[i];
            if (cell is MiamiIcon { IsBigIcon: true } part && part.BigIconPosition != BigIconPosition.Center)
            {
                PlayBigIconAnimation(icons);
            }

            if (cell.Number != row)
            {
                continue;
            }

            cell.Animate(0);
            IconHighlight(cell, highlight, reward);
        }
    }

    /// <summary>Plays the first tall-wild centre of the cells, once while it plays.</summary>
    public static void PlayBigIconAnimation(IReadOnlyList<Icon> icons)
    {
        ArgumentNullException.ThrowIfNull(icons);
        for (var i = 0; i < icons.Count; i++)
        {
            if (icons[i] is MiamiIcon { IsBigIcon: true, BigIconPosition: BigIconPosition.Center } centre)
            {
                if (!centre.IsAnimating)
                {
                    centre.Animate(0);
                }

                return;
            }
        }
    }
}
