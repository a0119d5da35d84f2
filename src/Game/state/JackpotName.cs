namespace SlotClient.Game.State;

/// <summary>The pots of a jackpot, lowest first; a pot is matched by its name.</summary>
public enum JackpotName
{
    minor = 0,
    major = 1,
    grand = 2,
    colossal = 3,
}
