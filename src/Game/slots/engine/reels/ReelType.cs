namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>Which strip set the filler icons come from.</summary>
public enum ReelType
{
    Regular = 0,
    Freespin = 1,
}
