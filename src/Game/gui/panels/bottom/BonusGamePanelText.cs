namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>One label of the bonus-game panel and what it shows.</summary>
public sealed record BonusGamePanelText(BonusGamePanelTextState State, Text? Text);
