namespace SlotClient.Game.Gui.Panels.Tournaments;

/// <summary>How the player's place moved since the previous standings.</summary>
public enum DifDirections
{
    None = 0,
    Rise = 1,
    Fall = 2,
}
