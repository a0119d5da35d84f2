using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>
/// A Ninja reel: its fillers just outside the window are drawn from the cards and the lowest high symbol (4 to 8), so
/// neither a wild nor a richer symbol shows beside the result.
/// </summary>
public sealed class NinjaReelStripe : DelayedStartReelStripe
{
    /// <summary>Lowest id a filler may show.</summary>
    public const int FillerFirst = 4;

    /// <summary>One past the highest id a filler may show.</summary>
    public const int FillerEnd = 9;

    public override void LoadIcons(int top, int middle, int bottom)
    {
        IconsToLoad.Enqueue(EngineRuntime.Current.Random.Range(FillerFirst, FillerEnd));
        IconsToLoad.Enqueue(top);
        IconsToLoad.Enqueue(middle);
        IconsToLoad.Enqueue(bottom);
        IconsToLoad.Enqueue(EngineRuntime.Current.Random.Range(FillerFirst, FillerEnd));
        IconsToDisplay[0] = top;
        IconsToDisplay[1] = middle;
        IconsToDisplay[2] = bottom;
    }
}
