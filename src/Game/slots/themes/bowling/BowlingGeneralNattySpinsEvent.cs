using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Bowling;

/// <summary>The base game's rolling ball: each cell it reaches shrinks away and comes back a wild.</summary>
public sealed class BowlingGeneralNattySpinsEvent(SpinSteps.SpinStep first, SpinSteps.SpinStep second, BowlingSlot bowlingSlot)
    : BowlingBallRollingEvent(first, second, bowlingSlot)
{
    public override string GetBallRollingSoundName() => BowlingSlot.SoundBallRolling;
}
