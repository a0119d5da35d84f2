using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// The server's slot game: the ~50 machines of <see cref="SlotCatalogue"/>, each spinning its own name-seeded reel
/// strips on thirty lines with its family's pay table (a long-run return of about 95 %).
/// </summary>
internal sealed class CatalogueSlotGame : ISlotGame
{
    private const int Lines = PayLines.Count;
    private const int BonusPicks = 3;

    /// <summary>Items of the plain machine's pick game that are not picked: eight items, three picks.</summary>
    private const int MissedPicks = 5;

    public IReadOnlyList<SlotDefinition> Catalogue => SlotCatalogue.All;

    public SlotDefinition? Find(string slotName) => SlotCatalogue.TryGet(slotName, out var slot) ? slot : null;

    public List<PaytableItem> Paytable(SlotDefinition slot)
    {
        var table = PayTable.For(slot.Family);
        var rows = new List<PaytableItem>(ReelIcons.LastSymbol + 2);
        for (var icon = ReelIcons.Wild; icon <= ReelIcons.LastSymbol; icon++)
        {
            var multipliers = new List<int>(4);
            for (var count = 2; count <= PayLines.Reels; count++)
            {
                multipliers.Add(table.LinePay(icon, count));
            }

            rows.Add(new PaytableItem { icon = icon, multipliers = multipliers });
        }

        // The client reads the scatter row as the free spins that 2..5 scatters award.
        var freeSpins = new List<int>(4);
        for (var count = 2; count <= PayLines.Reels; count++)
        {
            freeSpins.Add(table.FreeSpins(count));
        }

        rows.Add(new PaytableItem { icon = ReelIcons.Scatter, multipliers = freeSpins });
        return rows;
    }

    public SlotSession NewSession(SlotDefinition slot, ServerRandom random)
    {
        var outcome = SpinEngine.Spin(slot, 1, Lines, 1, freeSpin: false, Seeded(random));
        return new SlotSession { Reels = SpinOutcomes.ToLists(outcome.FinalReels) };
    }

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, ServerRandom random)
    {
        var freeSpin = session.FreeSpins > 0;
        var outcome = SpinEngine.Spin(slot, betPerLine, Lines, 1, freeSpin, Seeded(random));
        return SpinOutcomes.From(outcome, session, session.Extra);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, ServerRandom random)
    {
        var bet = Math.Max(1, betPerLine);
        var draw = Seeded(random);
        var table = PayTable.For(slot.Family);
        var prize = table.DrawBonusMultiplier(draw);
        var plays = PickRecords(prize, draw);
        var game = new BonusGameMapper { multiplier = prize, gamePlay = plays };
        return new BonusGameOutcome(game, checked(prize * bet * Lines), session);
    }

    /// <summary>
    /// The prize (whole total bets) as the pick game's record: three coin picks of one group that add up to it, in
    /// whole total bets, and on the last pick what the items not picked would have shown (shares of the prize, one collect).
    /// </summary>
    internal static List<BonusGameplay> PickRecords(int prize, Random draw)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(prize, 1);
        var picks = Math.Min(BonusPicks, prize);
        double[] shares = [0.2, 0.3, 0.5];
        var plays = new List<BonusGameplay>(picks);
        var left = prize;
        for (var i = 0; i < picks; i++)
        {
            // Every pick shows at least one total bet, and the last takes the rest, so the picks add up to the prize.
            var value = i == picks - 1 ? left : Math.Max(1, (int)(prize * shares[i]));
            value = Math.Min(value, left - (picks - 1 - i));
            left -= value;
            plays.Add(new BonusGameplay { value = value, group = 0 });
        }

        // The missed items show amounts of the picks' own scale: a share of the prize each.
        var missed = new List<double>(MissedPicks);
        for (var i = 0; i < MissedPicks - 1; i++)
        {
            missed.Add(Math.Max(1, (int)Math.Round(prize * shares[draw.Next(shares.Length)])));
        }

        missed.Insert(draw.Next(missed.Count + 1), 0);
        plays[^1].list = missed;
        return plays;
    }
    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => null;

    // Each draw gets its own generator seeded from the server's, so a seeded server replays and a single spin can be replayed.
    internal static Random Seeded(ServerRandom random) => new(random.Next(int.MaxValue));
}
