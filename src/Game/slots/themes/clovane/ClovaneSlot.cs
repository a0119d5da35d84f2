using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Clovane;

/// <summary>The Clovane machine: the engine's spin flow; its free spins open with the popup that carries their count.</summary>
public sealed class ClovaneSlot : SlotBase
{
    public ClovaneSlot() => IsFreeSpinPopup = true;
}
