using SlotClient.Game.Slots.Engine.Mechanics.RowDrop;

namespace SlotClient.Game.Slots.Themes.Amorind;

/// <summary>One further step of an Amorind answer: every reel drops its bottom row and takes the step's new top icon, reels one after another from the left.</summary>
public sealed class AmorindRemoveLastRowEvent<TStripe>(List<int> newLine) : RemoveLastRowEventBase<TStripe>(newLine)
    where TStripe : class, ILastRowRemover
{
}
