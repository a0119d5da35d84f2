using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.UnderWater;

/// <summary>The UnderWater drawer: the state's icons set at once with their tall symbols, and a covered cell's win played by its symbol's middle cell.</summary>
public sealed class UnderWaterGraphicsDrawer : GraphicsDrawerBase
{
    public override void LoadInitialIcons(SlotModel? model)
    {
        if (model?.Reels is not { Count: > 0 } reels || ReelGroup is null)
        {
            return;
        }

        var stripes = ReelGroup.ReelStripes;
        for (var r = 0; r < reels.Count && r < stripes.Count; r++)
        {
            if (stripes[r] is UnderWaterReelStripe stripe && reels[r].Count >= 3)
            {
                stripe.LoadIcons(reels[r][2], reels[r][1], reels[r][0]);
                stripe.ShowQueuedIcons();
            }
        }
    }

    public override void AnimateIcon(Icon icon, bool highlight, long reward, int rail)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var animated = icon is UnderWaterIcon { AnimIcon: { } middle } ? middle : icon;
        animated.Animate(0);
        IconHighlight(icon, highlight, reward);
    }
}
