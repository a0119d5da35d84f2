using SlotClient.Game.Slots.Engine.Mechanics.RowDrop;

namespace SlotClient.Game.Slots.Themes.Kitchen;

/// <summary>
/// A Kitchen reel: an ordinary scrolling reel that starts with the others, which can also drop its bottom row: every
/// icon moves down one cell, the bottom one leaves the window and the hidden top cell, given the step's new id, enters.
/// </summary>
public sealed class KitchenReelStripe : RowDropReelStripe
{
    public override void StartSpin(bool invert)
    {
        // A reel still running from a shift keeps its full speed; an idle one starts from rest as usual.
        CurrentSpeed = Speed;
        base.StartSpin(invert);
    }
}
