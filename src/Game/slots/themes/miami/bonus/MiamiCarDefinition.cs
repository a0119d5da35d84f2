namespace SlotClient.Game.Slots.Themes.Miami.Bonus;

/// <summary>One car of the getaway stage: the object the player taps and its colour.</summary>
public sealed record MiamiCarDefinition(GameObject Car, MiamiCarColor Color);
