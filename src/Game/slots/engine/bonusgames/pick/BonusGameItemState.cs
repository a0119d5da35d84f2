namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>How an item shows its value: picked, or revealed as missed.</summary>
public enum BonusGameItemState
{
    Unknown = 0,
    Select = 1,
    RevealMissed = 2,
}
