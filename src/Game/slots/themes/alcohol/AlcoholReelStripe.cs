using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Alcohol;

/// <summary>
/// An Alcohol reel: seven cells round the three rows, the wild three cells tall (a wild at the window's edge
/// continues into the hidden cells), every reel starting at once without a wind-up, and the nudge that slides a cut
/// wild whole into the window. A reel the group holds still through the free spins keeps its cells and only notes
/// the result it shows.
/// </summary>
public sealed class AlcoholReelStripe : TallSymbolReelStripe<AlcoholIcon>
{
    /// <summary>The slot sound's clip of the nudge.</summary>
    public const string NudgeClip = "rail_delay";

    public AlcoholReelStripe()
    {
        AdditiveValueForIconRespawn = 0.5f;
        DurationReelReturn = 0.8f;
        NudgeSound = NudgeClip;
    }

    /// <summary>The group left the reel still for this spin (a full wild column through the free spins).</summary>
    public bool IsHeldStill { get; private set; }

    /// <summary>The group holds the reel still for this spin: its queue is emptied, and results only note what it shows.</summary>
    public void HoldStill()
    {
        IsHeldStill = true;
        IconsToLoad.Clear();
    }

    /// <summary>Queues the seven ids, unless the reel is held still; then it only notes the rows (which it already shows).</summary>
    public override void LoadIcons(int top, int middle, int bottom)
    {
        if (IsHeldStill && State == ReelStripeState.Idle)
        {
            IconsToLoad.Clear();
            IconsToDisplay[0] = top;
            IconsToDisplay[1] = middle;
            IconsToDisplay[2] = bottom;
            return;
        }

        base.LoadIcons(top, middle, bottom);
    }

    /// <inheritdoc/>
    public override void StartSpin(bool invert)
    {
        IsHeldStill = false;
        base.StartSpin(false);
    }

    /// <summary>The three visible rows all show the id.</summary>
    public bool ShowsOnlyInWindow(int iconId)
    {
        for (var row = IconsOffset; row < IconsOffset + 3 && row < Icons.Count; row++)
        {
            if (Icons[row].IconId != iconId)
            {
                return false;
            }
        }

        return Icons.Count >= IconsOffset + 3;
    }

    // The reels start together, at once.
    protected override void CreateStartSequence(bool invert) => BeginMotion();
}
