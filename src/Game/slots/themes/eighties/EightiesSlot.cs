using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Eighties;

/// <summary>The Eighties machine: a ten three cells tall.</summary>
public sealed class EightiesSlot : TallSymbolSlot<EightiesReelStripe, EightiesIcon>
{
    public override void SpecialMechanic() => FullBodySpecialMechanic();

    protected override void SafeStart()
    {
        SetFullIcons();
        base.SafeStart();
    }
}
