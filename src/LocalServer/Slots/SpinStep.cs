namespace SlotClient.LocalServer.Slots;

/// <summary>One step of a spin: the visible window, its winning lines and what it pays.</summary>
/// <param name="Reels">Five reels from the left, each with the icon ids of its three rows from the top.</param>
/// <param name="PayLines">The winning lines, in line order.</param>
/// <param name="ScatterWin">The scatters' win anywhere in the window; it is part of <paramref name="Payout"/> but no pay line.</param>
/// <param name="Payout">Line wins and scatter win of this step, before any booster.</param>
internal sealed record SpinStep(
    IReadOnlyList<IReadOnlyList<int>> Reels,
    IReadOnlyList<LineWin> PayLines,
    int ScatterCount,
    long ScatterWin,
    int BonusCount,
    long Payout);
