using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Space;

/// <summary>
/// Draws the Space machine's fifteen one-cell reels: a grid's column c and row r go to reel c × 3 + r, and a pay line's
/// cell (column, position 1 to 3) is the visible cell of that reel. The hidden cells take random fillers.
/// </summary>
public sealed class SpaceGraphicsDrawer : GraphicsDrawerBase
{
    /// <summary>Rows of a column.</summary>
    public const int ReelsInRowAmount = OneCellReelWindows.Rows;

    // Ids 0 to 8 fill the hidden cells.
    private const int FillerIdsEnd = 9;

    private readonly List<int> _iconsIndex = new(OneCellReelWindows.Columns * ReelsInRowAmount);

    /// <summary>The visible ids of the last result grid, in reel id order.</summary>
    public IReadOnlyList<int> IconsIndex => _iconsIndex;

    public override void LoadInitialIcons(SlotModel? model)
    {
        if (ReelGroup is null)
        {
            return;
        }

        var reels = model?.Reels;
        var stripes = ReelGroup.ReelStripes;
        for (var i = 0; i < stripes.Count; i++)
        {
            int column = i / ReelsInRowAmount, row = i % ReelsInRowAmount;
            var id = reels is not null && column < reels.Count && reels[column] is { Count: > ReelsInRowAmount - 1 } rows ? rows[row] : stripes[i].GetRandomIconId();
            stripes[i].ShowIcons(Filler(), id, Filler());
        }
    }

    public override void SetAllIcons(int[,] grid)
    {
        ArgumentNullException.ThrowIfNull(grid);
        if (ReelGroup is null)
        {
            return;
        }

        _iconsIndex.Clear();
        for (var column = 0; column < OneCellReelWindows.Columns && column < grid.GetLength(0); column++)
        {
            for (var row = 0; row < ReelsInRowAmount && row < grid.GetLength(1); row++)
            {
                _iconsIndex.Add(grid[column, row]);
            }
        }

        var stripes = ReelGroup.ReelStripes;
        for (var i = 0; i < stripes.Count && i < _iconsIndex.Count; i++)
        {
            stripes[i].LoadIcons(Filler(), _iconsIndex[i], Filler());
        }
    }

    /// <summary>The reel of column <paramref name="row"/> at pay-line position <paramref name="rail"/> (1 the top), or null.</summary>
    public SpaceReelStripe? GetAnimatedReel(int row, int rail)
    {
        if (ReelGroup is null || row < 0 || row >= OneCellReelWindows.Columns || rail < 1 || rail > ReelsInRowAmount)
        {
            return null;
        }

        var id = OneCellReelWindows.ReelId(row, rail - 1);
        return id < ReelGroup.ReelStripes.Count ? ReelGroup.ReelStripes[id] as SpaceReelStripe : null;
    }

    public override int GetIconId(int rail, int iconnum) => GetAnimatedReel(rail, iconnum)?.GetCentralIcon()?.IconId ?? -1;

    public override void AnimateIcon(int rail, int iconnum, bool highlight, long reward)
    {
        if (GetAnimatedReel(rail, iconnum)?.GetCentralIcon() is { } icon)
        {
            AnimateIcon(icon, highlight, reward, rail);
        }
    }

    /// <summary>The machine holds no cells from spin to spin.</summary>
    public override void LockIconAt(int reel, int icon)
    {
    }

    private static int Filler() => EngineRuntime.Current.Random.Range(0, FillerIdsEnd);
}
