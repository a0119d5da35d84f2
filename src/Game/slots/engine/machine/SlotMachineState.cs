namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>Phases a machine may report itself in; the engine's own flow runs on the flags of <see cref="GlobalSlotMachineState"/>.</summary>
public enum SlotMachineState
{
    Init = 0,
    Disabled = 1,
    Idle = 2,
    Animating = 3,
    Queued = 4,
    Active = 5,
    Done = 6,
}
