using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Clovane;

/// <summary>A Clovane reel: its reels start one after another, and once it stops its cells show their x2 and x3 badges.</summary>
public sealed class ClovaneReelStripe : DelayedStartReelStripe
{
    protected override void DoStop(bool invert)
    {
        var stopping = State == ReelStripeState.Stopping;
        base.DoStop(invert);
        if (!stopping)
        {
            return;
        }

        for (var i = 0; i < Icons.Count; i++)
        {
            if (Icons[i] is ClovaneIcon icon)
            {
                icon.Activate();
            }
        }
    }
}
