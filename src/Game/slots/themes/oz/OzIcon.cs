using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Oz;

/// <summary>An Oz cell: its frame pulses when it wins; the cards take the simple pulse, the heroes and specials their own.</summary>
public sealed class OzIcon : IconFramePulse
{
    public override bool IsSimpleAnimation(int iconId) => iconId >= 5 && iconId <= 9;
}
