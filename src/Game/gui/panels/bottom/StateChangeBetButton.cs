namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>A named face of a bet button ("Active", "NotActive").</summary>
public sealed record StateChangeBetButton(string Name, Sprite? Sprite);
