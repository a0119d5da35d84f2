using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>A test machine that collects something on every spin at its bet, so a bet rise after a spin would lose it.</summary>
public sealed class BetCollectTestSlot : SlotWithBlockingBetUp
{
    private int _collected;

    public override bool IsSpecialMechanicActive() => _collected > 0;

    public override void StartSpin()
    {
        base.StartSpin();
        _collected++;
    }
}
