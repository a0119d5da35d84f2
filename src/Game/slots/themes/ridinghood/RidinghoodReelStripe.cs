using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Ridinghood;

/// <summary>A Riding Hood reel: it holds the wilds through the respins and lets them all go at once with a click.</summary>
public sealed class RidinghoodReelStripe : ReleasingLockIconReelStripe
{
}
