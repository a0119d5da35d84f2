using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.West;

/// <summary>
/// A West reel of seven cells. The tall wild crossing the window's edge is continued beyond it by the seven-id load,
/// its parts are marked bottom first as they enter, and the outer parts are linked to the centre. A reel the machine
/// holds through a respin keeps its icons: the step's result for it is its own column, so nothing is queued.
/// </summary>
public sealed class WestReelStripe : TallSymbolReelStripe<WestIcon>
{
    /// <summary>Queues the seven ids of a stop; a held reel queues nothing and keeps what it shows.</summary>
    public override void LoadIcons(int top, int middle, int bottom)
    {
        if (IsLocked)
        {
            return;
        }

        base.LoadIcons(top, middle, bottom);
    }

    /// <summary>A filler from the strips, never a wild: a lone wild cell would be a part of a tall wild without its centre, an empty cell.</summary>
    public override int GetRandomIconId()
    {
        var id = base.GetRandomIconId();
        return id == IconIds.WILD_ICON ? EngineRuntime.Current.Random.Range(1, WestIcon.LastFillerId + 1) : id;
    }

    /// <summary>Holds the reel for the next respin: a quick stop, then locked so the group neither starts nor stops it.</summary>
    public void Hold()
    {
        StopSpin();
        SetReelLocked(true);
    }
}
