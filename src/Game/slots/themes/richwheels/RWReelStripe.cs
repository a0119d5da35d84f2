using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.RichWheels;

/// <summary>The RichWheels reel: the engine's single-cell locks leave its cells in place, since the cars, not locks, make the road.</summary>
public sealed class RWReelStripe : LockIconReelStripe
{
    public override void LockIconAt(int lockedIconPosition)
    {
    }

    public override void UnlockIconAt(int lockedIconPosition)
    {
    }
}
