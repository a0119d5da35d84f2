namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>A weapon of the fort as the popups describe it: its name, what it does, its picture.</summary>
public sealed record WeaponItem(string Name, string Info, Sprite Icon);
