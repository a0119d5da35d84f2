namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>Motion state of the machine's reels together.</summary>
public enum ReelGroupState
{
    Idle = 0,
    Spinning = 1,
    Stopping = 2,
}
