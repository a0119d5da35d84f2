namespace SlotClient.LocalServer.Slots;

/// <summary>Everything one spin of the reels decided (the slot game turns it into a <see cref="SlotGames.SpinOutcome"/>): the stops, its steps, the payout before the booster and the credited win.</summary>
/// <param name="Stops">Per reel, the strip position shown in the top row of the first step.</param>
/// <param name="Steps">The spin's steps in order; the first comes from the stops, later ones from a theme's respins.</param>
/// <param name="Payout">The spin's win before any booster multiplier: the sum of the steps' payouts.</param>
/// <param name="CreditedWin">What the balance gains: the payout times the booster multiplier.</param>
/// <param name="FreeSpinsWon">Free spins the first step's scatters award (0 when fewer than three).</param>
/// <param name="HasBonus">The first step shows enough bonus icons to open the bonus game.</param>
internal sealed record ReelSpin(
    string Slot,
    long Bet,
    int Lines,
    int BoosterMultiplier,
    bool FreeSpin,
    IReadOnlyList<int> Stops,
    IReadOnlyList<SpinStep> Steps,
    long Payout,
    long CreditedWin,
    int FreeSpinsWon,
    bool HasBonus)
{
    /// <summary>Bet per line times lines: what a paid spin costs.</summary>
    public long TotalBet => Bet * Lines;

    /// <summary>The window left on the reels after the last step (the slot state's "reels").</summary>
    public IReadOnlyList<IReadOnlyList<int>> FinalReels => Steps[^1].Reels;
}
