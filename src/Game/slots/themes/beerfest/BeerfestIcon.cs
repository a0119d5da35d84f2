using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Beerfest;

/// <summary>A Beerfest cell: it bounces sideways when it wins, and a winning wild under a full reel's stein replays the stein.</summary>
public sealed class BeerfestIcon : IconHorizontalBounce
{
    /// <summary>The big wild of the cell's reel.</summary>
    public BeerWildController? WildController { get; set; }

    public override void MakeAdvancedAnimation(int framerate)
    {
        base.MakeAdvancedAnimation(framerate);
        if (WildController is { } wild && IsAlive(wild) && wild.IsActivate)
        {
            wild.ActioveAnimationDrawer();
        }
    }

    /// <summary>The cheapest high symbol and the cards below the ace bounce; the wild, the richer symbols and the ace play their frames.</summary>
    public override bool IsSimpleAnimation(int iconId) => iconId is 4 or (>= 6 and <= 9);

    protected override void Start()
    {
        base.Start();
        IndentForLockIcon = 0f;
    }
}
