namespace SlotClient.Game.Slots.Engine.Mechanics;

/// <summary>Where a spare-reel respin stands.</summary>
public enum RespinState
{
    NotActive = 0,
    AnimatingStart = 1,
    AnimatingFinished = 2,
    Spinning = 3,
    Finished = 4,
}
