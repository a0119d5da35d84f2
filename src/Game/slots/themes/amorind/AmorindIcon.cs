using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Amorind;

/// <summary>An Amorind cell: every icon plays its full animation.</summary>
public sealed class AmorindIcon : Icon
{
    public override bool IsSimpleAnimation(int iconId) => false;
}
