namespace SlotClient.Game.Slots.Engine.Reels.FullBody;

/// <summary>Which part of a tall symbol a cell shows.</summary>
public enum BigIconPosition
{
    Bottom = 0,
    Center = 1,
    Top = 2,
}
