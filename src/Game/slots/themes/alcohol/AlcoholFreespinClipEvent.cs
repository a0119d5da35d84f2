using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.Alcohol;

/// <summary>The free spins' start: the centre reel spins once more and lands a full-height wild, which stays through the series.</summary>
public sealed class AlcoholFreespinClipEvent(ReelGroup reelGroup) : MiddleReelFullWildEvent(reelGroup);
