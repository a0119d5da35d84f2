namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>The siege's turn: the intro, the soldiers' step, the weapon's choice, the player's aim, the end.</summary>
public enum CamelotGameState
{
    Wait = 0,
    Enemy = 1,
    Weapon = 2,
    Player = 3,
    Finish = 4,
}
