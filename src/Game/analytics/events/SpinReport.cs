namespace SlotClient.Game.Analytics.Events;

/// <summary>What the spin analytics read of the slot: its name, the machine's state, the bets and the result.</summary>
public readonly record struct SpinReport(string SlotName, bool IsAutospin, bool IsFreeSpin, long TotalBet, long Bet, long MaxBet, int Booster, long Win, bool IsLightning);
