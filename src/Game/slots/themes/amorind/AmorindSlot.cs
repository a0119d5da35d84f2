using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics.RowDrop;

namespace SlotClient.Game.Slots.Themes.Amorind;

/// <summary>
/// The Amorind machine: the server's further base-game steps fall in as rows, the bottom row leaving and a new top row
/// coming in; in free spins the reels turn faster with every spin up to the sixth. Its bonus game is the gift walk.
/// </summary>
public sealed class AmorindSlot : SlotBase
{
    private static readonly Func<List<int>, GameEvent> RowDrop = static line => new AmorindRemoveLastRowEvent<AmorindReelStripe>(line);

    public AmorindSlot() => IsFreeSpinPopup = true;

    public override void SpecialMechanic() => FallingRowSteps.Queue(this, RowDrop);
}
