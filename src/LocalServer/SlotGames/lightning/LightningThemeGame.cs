using System.Text.Json;
using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Lightning;

/// <summary>
/// The hold-and-respin answers of the Lightning machine and its two re-skins. A base spin pays its lines; besides the
/// strips' symbols some cells land coins, each worth a whole number of total bets. Six coins or more start the
/// lightning spins: the coins lock and three respins follow; every respin that lands a new coin locks it and starts
/// the count of three again. When no respin is left, or all fifteen cells hold coins, the round ends and pays its
/// strikes: the coins of one kind strike together, and a full machine strikes once for the grand jackpot.
/// </summary>
internal sealed class LightningThemeGame : ISlotThemeGame, IFeatureOnDemand
{
    /// <summary>The coin symbols, in the order of the value table.</summary>
    public static readonly int[] CoinIds = [101, 102, 103, 104, 105];

    /// <summary>The Mini, Minor and Major symbols: they strike with their jackpot's value and show no amount.</summary>
    public static readonly int[] JackpotIds = [110, 120, 130];

    /// <summary>The grand jackpot's entry of the value table; no cell shows it.</summary>
    public const int GrandId = 140;

    /// <summary>Coins that start the lightning spins.</summary>
    public const int TriggerCoins = 6;

    /// <summary>Respins a round starts with, and starts again with after every respin that lands a coin.</summary>
    public const int Respins = 3;

    /// <summary>Cells of the machine: a round that fills them all pays the grand jackpot.</summary>
    public const int Cells = PayLines.Reels * PayLines.Rows;

    /// <summary>The value table: [symbol id, total bets]; entries 5 to 8 are the Mini, Minor, Major and Grand jackpots.</summary>
    public static readonly int[][] Values =
    [
        [101, 4], [102, 7], [103, 11], [104, 16], [105, 27], [110, 25], [120, 50], [130, 100], [GrandId, 200],
    ];

    /// <summary>Chance that a base-game cell lands a coin; with the rest the machine pays about 95 %.</summary>
    public const double BaseCoinChance = 0.05;

    /// <summary>Chance that a paid spin is a storm, whose cells land coins at <see cref="StormCoinChance"/>.</summary>
    public const double StormChance = 0.022;

    /// <summary>Chance that a cell of a storm spin lands a coin.</summary>
    public const double StormCoinChance = 0.35;

    /// <summary>Chance that a free cell lands a coin on a respin.</summary>
    public const double RespinCoinChance = 0.085;

    // Relative chances of the coin kinds and jackpot symbols a cell lands, in the table's order.
    private static readonly int[] KindWeights = [80, 52, 32, 18, 10, 6, 2, 1];

    private static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };

    public LightningThemeGame(string slotName) => SlotName = slotName ?? throw new ArgumentNullException(nameof(slotName));

    public string SlotName { get; }

    /// <summary>A symbol that strikes at the end of a round.</summary>
    public static bool IsCoin(int icon) => Array.IndexOf(CoinIds, icon) >= 0 || Array.IndexOf(JackpotIds, icon) >= 0;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(random);
        return session.FreeSpins > 0 ? Respin(session, betPerLine, random) : BaseSpin(slot, session, betPerLine, random, forceRound: false);
    }

    /// <summary>A paid spin that lands enough coins to start a round, for a developer's look at the lightning spins.</summary>
    public SpinOutcome SpinIntoFeature(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.FreeSpins > 0 ? Respin(session, betPerLine, random) : BaseSpin(slot, session, betPerLine, random, forceRound: true);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        // The machine has no bonus game: a request finds nothing pending, and a stray pending bonus pays nothing.
        ArgumentNullException.ThrowIfNull(session);
        return new BonusGameOutcome(new BonusGameMapper { multiplier = 0, gamePlay = [] }, 0, session);
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        var record = session.Extra is { Length: > 0 } text ? JsonSerializer.Deserialize<MechanicsMapper>(text, StoredForm) ?? new MechanicsMapper() : new MechanicsMapper();
        record.lightningIconValues = ValueTable();
        return record;
    }

    /// <summary>The value table as the answer carries it.</summary>
    public static List<List<int>> ValueTable()
    {
        var table = new List<List<int>>(Values.Length);
        foreach (var pair in Values)
        {
            table.Add([pair[0], pair[1]]);
        }

        return table;
    }

    /// <summary>Total bets one symbol is worth; a symbol without an entry is worth its own id.</summary>
    public static int ValueOf(int icon)
    {
        foreach (var pair in Values)
        {
            if (pair[0] == icon)
            {
                return pair[1];
            }
        }

        return icon;
    }

    /// <summary>
    /// What the strikes of a finished round pay: all fifteen cells strike once for the grand jackpot; otherwise each
    /// kind of symbol strikes together, three to five of a kind paying one value, six to eight two, and so on, while
    /// one or two pay a tenth of a value each.
    /// </summary>
    public static long StrikeWin(IReadOnlyList<IReadOnlyList<int>> window, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(window);
        var counts = new Dictionary<int, int>();
        var held = 0;
        foreach (var reel in window)
        {
            foreach (var icon in reel)
            {
                if (IsCoin(icon))
                {
                    held++;
                    counts[icon] = counts.GetValueOrDefault(icon) + 1;
                }
            }
        }

        if (held == Cells)
        {
            return checked(totalBet * Values[8][1]);
        }

        long win = 0;
        foreach (var (icon, count) in counts)
        {
            win = checked(win + GroupPrize(checked(totalBet * ValueOf(icon)), count));
        }

        return win;
    }

    /// <summary>The prize of <paramref name="count"/> symbols of one kind, each worth <paramref name="value"/> coins.</summary>
    public static long GroupPrize(long value, int count) => count >= 3 ? checked(value * (count / 3)) : checked(value * count) / 10;

    private SpinOutcome BaseSpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random, bool forceRound)
    {
        var stops = new int[PayLines.Reels];
        var window = StripWindow.Draw(slot, freeSpin: false, stops, random);
        var coinChance = random.NextDouble() < StormChance ? StormCoinChance : BaseCoinChance;
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                // The machine's only feature is its coins: no bonus game and no free-spin scatters.
                if (ReelIcons.IsSpecial(window[reel][row]))
                {
                    window[reel][row] = ReelIcons.FirstSymbol + random.Next(ReelIcons.LastSymbol);
                }

                if (random.NextDouble() < coinChance)
                {
                    window[reel][row] = DrawKind(random);
                }
            }
        }

        if (forceRound)
        {
            for (var cell = 0; Held(window).Count < TriggerCoins + 1 && cell < Cells; cell += 2)
            {
                window[cell % PayLines.Reels][cell / PayLines.Reels] = DrawKind(random);
            }
        }

        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, stops, betPerLine, PayLines.Count, 1, freeSpin: false, random);
        var held = Held(window);
        var round = held.Count >= TriggerCoins;
        var steps = SpinOutcomes.From(spin, session, null).Steps;
        var next = session with
        {
            FreeSpins = round ? Respins : 0,
            FreeSpinsTotal = round ? Respins : 0,
            SpinCount = session.SpinCount + 1,
            Payout = spin.Payout,
            Reels = SpinOutcomes.ToLists(spin.FinalReels),
            Extra = round ? Stored(held) : null,
        };
        return new SpinOutcome(steps, spin.Payout, next);
    }

    private static SpinOutcome Respin(SlotSession session, long betPerLine, Random random)
    {
        var window = new int[PayLines.Reels][];
        var landed = false;
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            window[reel] = new int[PayLines.Rows];
            for (var row = 0; row < PayLines.Rows; row++)
            {
                var before = reel < session.Reels.Count && row < session.Reels[reel].Count ? session.Reels[reel][row] : ReelIcons.FirstSymbol;
                if (IsCoin(before))
                {
                    window[reel][row] = before;
                }
                else if (random.NextDouble() < RespinCoinChance)
                {
                    window[reel][row] = DrawKind(random);
                    landed = true;
                }
                else
                {
                    window[reel][row] = ReelIcons.FirstSymbol + random.Next(ReelIcons.LastSymbol);
                }
            }
        }

        var held = Held(window);
        var left = held.Count == Cells ? 0 : landed ? Respins : session.FreeSpins - 1;
        var reels = SpinOutcomes.ToLists(window);
        var win = left == 0 ? StrikeWin(reels, checked(betPerLine * PayLines.Count)) : 0;
        var step = new SpinResult { reels = reels, payout = win, payLines = [] };
        var next = session with
        {
            FreeSpins = left,
            FreeSpinsTotal = left > 0 ? session.FreeSpinsTotal + (landed ? Respins : 0) : 0,
            SpinCount = session.SpinCount + 1,
            Payout = win,
            Reels = SpinOutcomes.ToLists(window),

            // The last answer of a round still names the locked cells, so the client locks the coins it strikes.
            Extra = Stored(held),
        };
        return new SpinOutcome([step], win, next);
    }

    private static int DrawKind(Random random)
    {
        var total = 0;
        foreach (var weight in KindWeights)
        {
            total += weight;
        }

        var pick = random.Next(total);
        for (var i = 0; i < KindWeights.Length; i++)
        {
            pick -= KindWeights[i];
            if (pick < 0)
            {
                return Values[i][0];
            }
        }

        return CoinIds[0];
    }

    private static List<IconPosition> Held(int[][] window)
    {
        var held = new List<IconPosition>();
        for (var reel = 0; reel < window.Length; reel++)
        {
            for (var row = 0; row < window[reel].Length; row++)
            {
                if (IsCoin(window[reel][row]))
                {
                    held.Add(new IconPosition(reel, row));
                }
            }
        }

        return held;
    }

    private static string Stored(List<IconPosition> held) =>
        JsonSerializer.Serialize(new MechanicsMapper { lockedIcons = held }, StoredForm);
}
