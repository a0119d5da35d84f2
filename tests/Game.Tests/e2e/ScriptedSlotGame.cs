using SlotClient.Contracts;
using SlotClient.LocalServer;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// The server's slot game with outcomes a test can order for the next paid spins: free spins won, a bonus game won,
/// or a win of a given size. Everything not ordered plays as the catalogue does.
/// </summary>
internal sealed class ScriptedSlotGame : ISlotGame
{
    private readonly CatalogueSlotGame _inner = new();
    private readonly Queue<Func<SlotSession, long, SpinOutcome>> _orders = new();

    private volatile int _featureSpinsLeft;

    public IReadOnlyList<SlotDefinition> Catalogue => _inner.Catalogue;

    /// <summary>Options of a loopback test server that plays this game.</summary>
    public LocalServerOptions Options(TimeProvider? clock = null) => new() { Port = 0, InMemory = true, Seed = 1, SlotGame = this, TimeProvider = clock ?? TimeProvider.System };

    /// <summary>The next paid spin lands three free-spin icons and wins <paramref name="count"/> free spins.</summary>
    public void WinFreeSpinsNext(int count) => _orders.Enqueue((session, _) =>
        Outcome(ScatterReels(), 0, session with { FreeSpins = count, FreeSpinsTotal = count, SpinCount = session.SpinCount + 1, Payout = 0 }));

    /// <summary>The next paid spin lands three bonus icons and leaves the bonus game pending.</summary>
    public void WinBonusNext() => _orders.Enqueue((session, _) =>
        Outcome(BonusReels(), 0, session with { SpinCount = session.SpinCount + 1, Payout = 0 }) with { BonusWon = true });

    /// <summary>
    /// The next paid spin pays <paramref name="totalBets"/> times its total bet, shared by <paramref name="lines"/> paying
    /// lines of <paramref name="iconsCount"/> icons each.
    /// </summary>
    public void WinNext(int totalBets, int lines = 1, int iconsCount = 3) => _orders.Enqueue((session, bet) =>
    {
        var win = bet * PlainLines * totalBets;
        return Outcome(NoWinReels(), win, session with { SpinCount = session.SpinCount + 1, Payout = win }, win, lines, iconsCount);
    });

    /// <summary>
    /// The next paid spin fills a meter whose units came at <paramref name="earnedAt"/> a line and grants a feature of
    /// <paramref name="spins"/> paid spins, which the server then plays and charges at that bet whatever bet they name.
    /// </summary>
    public void SaveUpFeatureNext(int spins, long earnedAt) => _orders.Enqueue((session, _) =>
    {
        _featureSpinsLeft = spins;
        return Outcome(NoWinReels(), 0, session with { SpinCount = session.SpinCount + 1, Payout = 0, Feature = new FeatureStakes { Bet = earnedAt } });
    });

    public long HeldBet(SlotDefinition slot, SlotSession session) =>
        _featureSpinsLeft > 0 && session.Feature is { Bet: > 0 } feature ? feature.Bet : ((ISlotGame)_inner).HeldBet(slot, session);

    public SlotDefinition? Find(string slotName) => _inner.Find(slotName);

    public List<PaytableItem> Paytable(SlotDefinition slot) => _inner.Paytable(slot);

    public SlotSession NewSession(SlotDefinition slot, ServerRandom random) => _inner.NewSession(slot, random);

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, ServerRandom random)
    {
        if (_featureSpinsLeft > 0 && session.FreeSpins == 0)
        {
            var spun = _inner.Spin(slot, session, betPerLine, random);
            return --_featureSpinsLeft > 0 ? spun : spun with { Session = spun.Session with { Feature = null } };
        }

        if (session.FreeSpins > 0 || _orders.Count == 0)
        {
            // Free spins play the catalogue's draw, but the round ends after the spins it was given.
            var played = _inner.Spin(slot, session, betPerLine, random);
            if (session.FreeSpins > 0)
            {
                var left = session.FreeSpins - 1;
                var next = played.Session with { FreeSpins = left, FreeSpinsTotal = left > 0 ? session.FreeSpinsTotal : 0 };
                return played with { Session = next, BonusWon = false };
            }

            return played;
        }

        return _orders.Dequeue()(session, betPerLine);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, ServerRandom random) =>
        _inner.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _inner.Mechanics(slot, session);

    private const int PlainLines = 30;

    private static SpinOutcome Outcome(List<List<int>> reels, long win, SlotSession session, long lineWin = 0, int lineCount = 1, int iconsCount = 3)
    {
        var lines = new List<Payline>();
        for (var line = 0; lineWin > 0 && line < lineCount; line++)
        {
            lines.Add(new Payline { id = line + 1, icon = 3, iconsCount = iconsCount, multiplier = 1, positions = [.. Enumerable.Repeat(2, iconsCount)] });
        }

        var step = new SpinResult { reels = reels, payout = win, payLines = lines };
        return new SpinOutcome([step], win, session with { Reels = reels });
    }

    // Reels from the left, rows from the top; the special icons sit in the middle row of the first three reels.
    private static List<List<int>> ScatterReels() => [[1, 12, 2], [3, 12, 4], [5, 12, 6], [7, 8, 9], [1, 2, 3]];

    private static List<List<int>> BonusReels() => [[1, 11, 2], [3, 11, 4], [5, 11, 6], [7, 8, 9], [1, 2, 3]];

    private static List<List<int>> NoWinReels() => [[3, 1, 2], [3, 4, 5], [3, 6, 7], [8, 9, 10], [1, 2, 4]];
}
