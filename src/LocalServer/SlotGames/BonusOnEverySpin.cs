using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// A developer's way into the themed machines' bonus games: every paid spin lands three bonus icons on the first
/// three reels, and the theme plays and credits its bonus game as always. Only a server started with the option
/// (<see cref="LocalServerOptions.BonusOnEverySpin"/>) uses it, and such a server opens every machine too;
/// no client request can turn it on.
/// </summary>
internal sealed class BonusOnEverySpin(ISlotThemeGame inner) : ISlotThemeGame
{
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [5, ReelIcons.Bonus, 6], [7, 8, 1], [1, 2, 3]];

    // The UnderWater machine's bonus symbol stands three cells tall; a lone middle cell would be no symbol it draws.
    private static readonly int[] TallBonus = [ReelIcons.Bonus, ReelIcons.Bonus, ReelIcons.Bonus];
    private static readonly int[][] TallBonusWindow = [TallBonus, TallBonus, TallBonus, [7, 8, 1], [1, 2, 3]];

    public string SlotName => inner.SlotName;

    /// <summary>Every theme's answers, each landing the bonus on its paid spins.</summary>
    public static IReadOnlyList<ISlotThemeGame> Wrap(IReadOnlyList<ISlotThemeGame> themes)
    {
        ArgumentNullException.ThrowIfNull(themes);
        var wrapped = new ISlotThemeGame[themes.Count];
        for (var i = 0; i < themes.Count; i++)
        {
            wrapped[i] = new BonusOnEverySpin(themes[i]);
        }

        return wrapped;
    }

    /// <summary>
    /// Opens every machine for a week with the "all slots" live event, so a new guest can walk into any bonus game;
    /// nothing is added while such an event still runs. Answers whether it added one.
    /// </summary>
    public static bool OpenAllMachines(Store.StoreTransaction store, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(store);
        var start = now.ToUnixTimeSeconds();
        if (LiveEvents.LiveEventRights.AllSlotsOpenUntil(store, start) > start)
        {
            return false;
        }

        Store.EventThemeRows.Add(store, LiveEvents.LiveEventRights.AllSlotsType, LiveEvents.LiveEventRights.AllSlotsType, ["unlockedslot", "slotpanelorder", "lobbyicon"], start, start + (7 * 24 * 3600));
        return true;
    }

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins > 0)
        {
            return inner.Spin(slot, session, betPerLine, random);
        }

        if (inner is IFeatureOnDemand feature)
        {
            return feature.SpinIntoFeature(slot, session, betPerLine, random);
        }

        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), inner is UnderWater.UnderWaterThemeGame ? TallBonusWindow : BonusWindow, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        // A machine whose player makes choices keeps them (and what they run) across the bonus spin.
        return SpinOutcomes.From(spin, session, inner.TakesInput ? session.Extra : null);
    }

    public long HeldBet(SlotSession session) => inner.HeldBet(session);

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        inner.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => inner.Mechanics(slot, session);

    public int[][]? OpeningWindow(SlotDefinition slot, ServerRandom random) => inner.OpeningWindow(slot, random);

    public bool TakesInput => inner.TakesInput;

    public bool AwaitsInput(SlotSession session) => inner.AwaitsInput(session);

    public SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value) => inner.TakeInput(slot, session, value);

    public SlotSession? OfferInput(SlotDefinition slot, SlotSession session) => inner.OfferInput(slot, session);
}
