using SlotClient.Game.Slots.Engine.Mechanics.RowDrop;

namespace SlotClient.Game.Slots.Themes.Kitchen;

/// <summary>One further step of a Kitchen answer: every reel drops its bottom row and takes the step's new top icon, reels one after another from the left; the event ends once no reel turns.</summary>
public sealed class KitchenRemoveLastRowEvent(List<int> newLine) : RemoveLastRowEventBase<KitchenReelStripe>(newLine)
{
}
