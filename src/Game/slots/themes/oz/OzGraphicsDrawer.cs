/*
 * Hands the lock events the group's reels as OzReelStripe, and loads a grid of icons into the
 * reels, passing over those the lock events have blocked.
 */
using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Oz;

/// <summary>The Oz drawer: it knows the Oz reels, and a reel that stays still takes no new icons.</summary>
public sealed class OzGraphicsDrawer : GraphicsDrawerBase
{
    private readonly List<OzReelStripe> _stripes = [];

    /// <summary>The Oz reels in reel order.</summary>
    public IReadOnlyList<OzReelStripe> ReelStripes
    {
        get
        {
            // One list is refilled on each read, so an earlier result changes with it; without a
            // group it is empty.
            _stripes.Clear();
            if (ReelGroup is { } group)
            {
                for (var i = 0; i < group.ReelStripes.Count; i++)
                {
                    if (group.ReelStripes[i] is OzReelStripe reel)
                    {
                        _stripes.Add(reel);
                    }
                }
            }

            return _stripes;
        }
    }

    public override void SetAllIcons(int[,] grid)
    {
        ArgumentNullException.ThrowIfNull(grid);
        if (ReelGroup is null)
        {
            return;
        }

        var stripes = ReelGroup.ReelStripes;
        for (var r = 0; r < stripes.Count && r < grid.GetLength(0); r++)
        {
            if (stripes[r] is OzReelStripe { IsBlocked: true })
            {
                continue;
            }

            // Rows go in last first: a column of 5, 6, 7 is passed as 7, 6, 5. A grid with under
            // three rows throws here.
            stripes[r].LoadIcons(grid[r, 2], grid[r, 1], grid[r, 0]);
        }
    }
}
