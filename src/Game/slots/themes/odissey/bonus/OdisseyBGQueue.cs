namespace SlotClient.Game.Slots.Themes.Odissey.Bonus;

/// <summary>One tap of the first stage: the value it reveals, its statue and whether it ends the stage.</summary>
public sealed record OdisseyBGQueue(long WinValue, OdisseyStatueType IconType, bool EndGame);
