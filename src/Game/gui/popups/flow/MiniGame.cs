namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>A mini-game's picture in the unlock popup, under the name the server gives the mini-game.</summary>
public sealed record MiniGame(string Name, GameObject Object);
