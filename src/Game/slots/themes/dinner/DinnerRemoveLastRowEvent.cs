using SlotClient.Game.Slots.Engine.Mechanics.RowDrop;

namespace SlotClient.Game.Slots.Themes.Dinner;

/// <summary>One further step of a Dinner answer: every reel drops its bottom row under the step's new top row, reels one after another from the left.</summary>
public sealed class DinnerRemoveLastRowEvent<TStripe>(List<int> newLine) : RemoveLastRowEventBase<TStripe>(newLine)
    where TStripe : class, ILastRowRemover
{
}
