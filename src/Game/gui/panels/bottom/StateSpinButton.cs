namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>The spin button's face for one of its states.</summary>
public sealed record StateSpinButton(string Name, SpinButtonStates State, Sprite? SpriteButton);
