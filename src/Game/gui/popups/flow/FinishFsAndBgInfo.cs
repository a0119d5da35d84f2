namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>Input of the end-of-free-spins and end-of-bonus popup.</summary>
public sealed class FinishFsAndBgInfo
{
    /// <summary>The bonus-game form: the win, the slot to return to, and whether the bonus ran inside it.</summary>
    public FinishFsAndBgInfo(long totalWin, string slotName, bool gameInSlot)
    {
        State = FinishPopupState.BonusGame;
        TotalWin = totalWin;
        SlotName = slotName ?? string.Empty;
        GameInSlot = gameInSlot;
    }

    /// <summary>The free-spins form: the coins won and the free spins played.</summary>
    public FinishFsAndBgInfo(long totalWin, int fSCount)
    {
        State = FinishPopupState.FreeSpins;
        TotalWin = totalWin;
        FSCount = fSCount;
    }

    public FinishPopupState State { get; }

    public long TotalWin { get; }

    public int FSCount { get; }

    public string SlotName { get; } = string.Empty;

    public bool GameInSlot { get; }
}
