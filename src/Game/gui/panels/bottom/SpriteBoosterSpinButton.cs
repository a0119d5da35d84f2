namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>The spin button's face and badge for one booster multiplier.</summary>
public sealed record SpriteBoosterSpinButton(string Name, int Multiplier, Sprite? SpriteButton, Sprite? MultiplierPanel);
