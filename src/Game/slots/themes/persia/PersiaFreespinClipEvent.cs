using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.Persia;

/// <summary>Free spins begin: the middle reel spins on its own to a full lamp; the first free spin then chains it.</summary>
public sealed class PersiaFreespinClipEvent(ReelGroup reelGroup) : MiddleReelFullWildEvent(reelGroup);
