using SlotClient.Engine.UI;

namespace SlotClient.Game.Gui.Panels;

/// <summary>One label of the bonus-game panel and what it shows.</summary>
public sealed record BonusGamePanelText(BonusGamePanelTextState State, Text? Text);
