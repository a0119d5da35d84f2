using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics.RowDrop;

namespace SlotClient.Game.Slots.Themes.Kitchen;

/// <summary>The Kitchen machine: a winning base-game answer goes on with the server's further steps, each dropping the bottom row of the window and bringing a new top row in.</summary>
public sealed class KitchenSlot : SlotBase
{
    private static readonly Func<List<int>, GameEvent> RowDrop = static line => new KitchenRemoveLastRowEvent(line);

    public KitchenSlot() => IsFreeSpinPopup = true;

    public override void SpecialMechanic() => FallingRowSteps.Queue(this, RowDrop);
}
