using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Space;

/// <summary>
/// One cell of the Space machine turning as a reel of its own: a hidden icon above, the visible one and a hidden one
/// below. It starts after its own delay rather than its place in the row of reels.
/// </summary>
public sealed class SpaceReelStripe : IntrigueReelStripe
{
    /// <summary>Position number of the visible cell.</summary>
    public const int CentralIconId = OneCellReelWindows.VisibleCell;

    private const float WindUpSeconds = 0.2f;

    /// <summary>The column of the cell (0 to 4).</summary>
    public int RowId { get; set; }

    /// <summary>The row of the cell within its column (0 the top).</summary>
    public int LineId { get; set; }

    /// <summary>Seconds before this reel's start movement.</summary>
    public float StartDelay { get; set; }

    /// <summary>Starts turning; a cell still changing its icon ends the change first.</summary>
    public override void StartSpin(bool invert)
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            (Icons[i] as SpaceIcon)?.FinishChange();
        }

        base.StartSpin(invert);
    }

    /// <summary>Queues the three ids, the middle one landing in the visible cell; every result id is the middle one.</summary>
    public override void LoadIcons(int top, int middle, int bottom)
    {
        IconsToLoad.Enqueue(top);
        IconsToLoad.Enqueue(middle);
        IconsToLoad.Enqueue(bottom);
        for (var i = 0; i < IconsToDisplay.Count; i++)
        {
            IconsToDisplay[i] = middle;
        }
    }

    /// <summary>Shows the ids at once: the middle one in the visible cell, the others in the hidden cells.</summary>
    public override void ShowIcons(int bottom, int middle, int top)
    {
        GetInitIconPosition(0);
        for (var i = 0; i < Icons.Count; i++)
        {
            var cell = Icons[i];
            cell.SetIcon(cell.Number == CentralIconId ? middle : cell.Number < CentralIconId ? bottom : top);
        }

        for (var i = 0; i < IconsToDisplay.Count; i++)
        {
            IconsToDisplay[i] = middle;
        }
    }

    /// <summary>The visible cell, or null before the reel has its cells.</summary>
    public Icon? GetCentralIcon()
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            if (Icons[i].Number == CentralIconId)
            {
                return Icons[i];
            }
        }

        return null;
    }

    protected override void CreateStartSequence(bool invert)
    {
        var offset = new Vector3(0f, invert ? -Speed : Speed, 0f);
        for (var i = 0; i < Icons.Count; i++)
        {
            Icons[i].Transform.TweenLocalMoveBy(offset, WindUpSeconds).SetDelay(StartDelay).SetLink(this);
        }

        Tween.DelayedCall(StartDelay + WindUpSeconds, BeginMotion).SetLink(this);
    }
}
