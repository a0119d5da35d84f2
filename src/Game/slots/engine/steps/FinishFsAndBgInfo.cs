namespace SlotClient.Game.Slots.Engine.Steps;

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

    /// <summary>The free-spins form: the coins won and the free spins played; free spins always end in their slot.</summary>
    public FinishFsAndBgInfo(long totalWin, int freeSpinsCount)
    {
        State = FinishPopupState.FreeSpin;
        TotalWin = totalWin;
        FreeSpinsCount = freeSpinsCount;
        GameInSlot = true;
    }

    /// <summary>Carried for callers; the popup does not show it.</summary>
    public long BonusWin { get; init; }

    public long TotalWin { get; }

    public FinishPopupState State { get; }

    public int FreeSpinsCount { get; }

    /// <summary>The slot whose bonus game ended; the scene to return to.</summary>
    public string SlotName { get; } = string.Empty;

    /// <summary>The bonus game ran inside the slot scene, so no scene change is needed.</summary>
    public bool GameInSlot { get; }

    /// <summary>The bonus game ran in a scene of its own, so the slot scene must load before the slot hears of its end.</summary>
    public bool NeedsSlotScene => State == FinishPopupState.BonusGame && !GameInSlot && SlotName.Length > 0;
}
