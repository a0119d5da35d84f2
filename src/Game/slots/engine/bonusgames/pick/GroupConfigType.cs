namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>How a group's steps are built from the server's answer; only the simple way has a converter.</summary>
public enum GroupConfigType
{
    Unknown = 0,
    Simple = 1,
    SplitToGroups = 2,
    Match = 3,
    Matrix = 4,
}
