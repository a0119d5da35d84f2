namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>A caption of the spin button for one caption set, with the colour the hold hint takes with it.</summary>
public sealed record Texts(string Name, TextStates State, Color HoldTextColor, GameObject? SpinTextObject);
