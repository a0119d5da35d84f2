namespace SlotClient.Game.Gui.Panels.Hints;

/// <summary>Which kind of jackpot winner the current scene shows.</summary>
public enum JackpotScene
{
    JackpotEmptyScene = 0,
    JackpotVipScene = 1,
    JackpotCommonScene = 2,
}
