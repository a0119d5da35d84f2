using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>A Heroes reel: the reels start together and stop one after another.</summary>
public sealed class HeroesReelStripe : SinchroStartReelStripe
{
}
