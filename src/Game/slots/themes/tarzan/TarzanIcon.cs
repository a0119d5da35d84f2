using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Tarzan;

/// <summary>A Tarzan cell: every symbol plays its frame-by-frame win animation, the cards too.</summary>
public sealed class TarzanIcon : Icon
{
    public override bool IsSimpleAnimation(int iconId) => false;
}
