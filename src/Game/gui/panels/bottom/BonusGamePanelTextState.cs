namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>Labels of the pick bonus games' panel.</summary>
public enum BonusGamePanelTextState
{
    Coins = 0,
    Multiplier = 1,
    TotalWin = 2,
    Picks = 3,
}
