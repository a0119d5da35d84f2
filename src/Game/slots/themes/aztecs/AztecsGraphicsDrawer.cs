using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.Aztecs;

/// <summary>The Aztecs drawer: it merges the state's first rows as a spin would and notes which parts of tall wilds win.</summary>
public sealed class AztecsGraphicsDrawer : GraphicsDrawerBase
{
    /// <summary>The reels as Aztecs reels (null for a reel of another kind).</summary>
    public List<AztecsReelStripe?> AztecsReelList { get; } = [];

    /// <summary>Shows the state answer's rows, each reel merging its runs.</summary>
    public override void LoadInitialIcons(SlotModel? model)
    {
        FillReelList();
        var reels = model?.Reels;
        if (ReelGroup is null || reels is not { Count: > 0 })
        {
            base.LoadInitialIcons(model);
            return;
        }

        for (var r = 0; r < ReelGroup.ReelStripes.Count; r++)
        {
            var stripe = ReelGroup.ReelStripes[r];
            if (r < reels.Count && reels[r].Count >= 3 && stripe is AztecsReelStripe aztecs)
            {
                aztecs.ShowInitial(reels[r][0], reels[r][1], reels[r][2]);
            }
            else if (r < reels.Count && reels[r].Count >= 3)
            {
                stripe.ShowIcons(reels[r][2], reels[r][1], reels[r][0]);
            }
        }
    }

    /// <summary>Animates a winning cell; a part of a tall wild is noted on its reel, and the cell's anchor plays too.</summary>
    public override void AnimateIcon(Icon icon, bool highlight, long reward, int rail)
    {
        ArgumentNullException.ThrowIfNull(icon);
        base.AnimateIcon(icon, highlight, reward, rail);
        if (icon is not AztecsIcon cell)
        {
            return;
        }

        if (cell.IsWild() && (cell.BigIconPosition is BigIconPosition.Top or BigIconPosition.Bottom || cell.CountModIcon >= 2))
        {
            FillReelList();
            for (var r = 0; r < AztecsReelList.Count; r++)
            {
                if (AztecsReelList[r] is { } reel && reel.Icons.Contains(cell))
                {
                    reel.AddAnimatedIcon(cell);
                }
            }
        }

        cell.AnimIcon?.Animate(0);
    }

    protected override void Start()
    {
        base.Start();
        FillReelList();
    }

    private void FillReelList()
    {
        if (ReelGroup is null || AztecsReelList.Count == ReelGroup.ReelStripes.Count)
        {
            return;
        }

        AztecsReelList.Clear();
        for (var r = 0; r < ReelGroup.ReelStripes.Count; r++)
        {
            AztecsReelList.Add(ReelGroup.ReelStripes[r] as AztecsReelStripe);
        }
    }
}
