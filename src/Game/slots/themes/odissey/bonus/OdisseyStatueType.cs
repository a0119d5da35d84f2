namespace SlotClient.Game.Slots.Themes.Odissey.Bonus;

/// <summary>The three statues of the first stage: small, middle and large.</summary>
public enum OdisseyStatueType
{
    S = 0,
    M = 1,
    L = 2,
}
