using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Bowling;

/// <summary>A Bowling reel: the delayed-start reel whose icons turn back to the top a whole unit below the window.</summary>
public sealed class BowlingReelSpripe : DelayedStartReelStripe
{
    protected override void Start()
    {
        base.Start();
        AdditiveValueForIconRespawn = 1f;
    }
}
