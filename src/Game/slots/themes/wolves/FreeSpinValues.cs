namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>One totem's offer: its free spins and the multipliers of wilds on the second and on the fourth reel.</summary>
public sealed record FreeSpinValues(int SpinCount, int MidlleFactor, int DownFactor);
