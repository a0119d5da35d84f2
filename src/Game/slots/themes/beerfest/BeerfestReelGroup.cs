using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Beerfest;

/// <summary>The Beerfest reel set: intrigue reels, each with its glass of beer behind it.</summary>
public sealed class BeerfestReelGroup : IntrigueReelGroup
{
    /// <summary>Readies every reel's glass, whichever of the reels and the slot starts first.</summary>
    public void CheckReelInitialization()
    {
        for (var i = 0; i < ReelStripes.Count; i++)
        {
            (ReelStripes[i] as BeerfestReelStripe)?.InitialializeReels();
        }
    }
}
