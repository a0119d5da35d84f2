namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>Where a pick bonus game stands; values above 10 are the game's states, the others a group's.</summary>
public enum BonusGameState
{
    Unknown = 0,
    ChangingGroup = 1,
    AppearingGroup = 2,
    IdlingGroup = 3,
    InteractingGroup = 4,
    RevealingGroup = 5,
    DisappearingGroup = 6,
    ExitingGroup = 7,
    EnteringGame = 11,
    AppearingGame = 12,
    FinishingGame = 13,
    DisappearingGame = 14,
    ExitingGame = 15,
}
