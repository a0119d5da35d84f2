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
        var win = SpinEngine.DrawBonusWin(slot, bet, Lines, draw);
        var multiplier = (double)win / (bet * Lines);

        // What the picks not taken would have paid: other prizes of the same table, in total bets.
        var table = PayTable.For(slot.Family);
        var missed = new List<double>(BonusPicks);
        for (var i = 0; i < BonusPicks; i++)
        {
            missed.Add(table.DrawBonusMultiplier(draw));
        }

        // The prize is shown as three picks that add up to it.
        double[] shares = [0.2, 0.3, 0.5];
        var plays = new List<BonusGameplay>(BonusPicks);
        double total = 0;
        foreach (var share in shares)
        {
            var value = Math.Round(multiplier * share, 2, MidpointRounding.AwayFromZero);
            total += value;
            plays.Add(new BonusGameplay { value = value, multiplier = total, valueList = [.. shares], list = plays.Count == 0 ? missed : [] });
        }

        var game = new BonusGameMapper { multiplier = multiplier, gamePlay = plays };
        return new BonusGameOutcome(game, win, session);
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => null;

    // Each draw gets its own generator seeded from the server's, so a seeded server replays and a single spin can be replayed.
    internal static Random Seeded(ServerRandom random) => new(random.Next(int.MaxValue));
}
