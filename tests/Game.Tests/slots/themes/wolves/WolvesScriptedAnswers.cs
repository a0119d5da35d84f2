using SlotClient.Contracts;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Wolves;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Wolves;

/// <summary>
/// The Wolves machine's real answers, except that the next paid spin can be told to land with snow melting in two
/// steps, or to win free spins (the choice of totem then pending, as the server leaves it), and the next free spin to
/// land wilds on the second and fourth reels across a paying window.
/// </summary>
internal sealed class WolvesScriptedAnswers : ISlotThemeGame
{
    /// <summary>The paying window a scripted snowy spin melts into.</summary>
    public static readonly int[][] SnowyFinal = [[1, 5, 6], [1, 7, 8], [1, 9, 5], [6, 7, 8], [9, 5, 6]];

    /// <summary>Cells (reel, row) under snow in the first step; the last of them is still snow in the second.</summary>
    public static readonly (int Reel, int Row)[] SnowCells = [(2, 0), (0, 1), (4, 2)];

    /// <summary>The window of a scripted free spin: wilds fill the second and fourth reels.</summary>
    public static readonly int[][] WildWindow = [[1, 1, 1], [0, 0, 0], [1, 1, 1], [0, 0, 0], [5, 6, 7]];

    private readonly WolvesThemeGame _inner = new();
    private volatile bool _snowNext;
    private volatile bool _freeSpinsNext;
    private volatile bool _wildsNext;

    public string SlotName => _inner.SlotName;

    public bool TakesInput => true;

    public void SnowNext() => _snowNext = true;

    public void FreeSpinsNext() => _freeSpinsNext = true;

    public void WildsNext() => _wildsNext = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        if (session.FreeSpins > 0)
        {
            if (!_wildsNext)
            {
                return _inner.Spin(slot, session, betPerLine, random);
            }

            _wildsNext = false;
            var (second, fourth) = WolvesThemeGame.Multipliers(_inner.Mechanics(slot, session)!);
            var drawn = SpinEngine.Resolve(slot, PayTable.For(slot.Family), Copy(WildWindow), [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: true, random);
            var multiplied = MultipliedLines.Apply(drawn, (step, line) => WolvesThemeGame.LineFactor(step, line, second, fourth));
            return SpinOutcomes.From(multiplied, session, session.Extra);
        }

        if (_snowNext)
        {
            _snowNext = false;
            var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), Copy(SnowyFinal), [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
            var outcome = SpinOutcomes.From(spin, session, null);
            var first = Copy(SnowyFinal);
            foreach (var (reel, row) in SnowCells)
            {
                first[reel][row] = WolvesThemeGame.SnowIcon;
            }

            var second = Copy(SnowyFinal);
            second[SnowCells[^1].Reel][SnowCells[^1].Row] = WolvesThemeGame.SnowIcon;
            outcome.Steps.Insert(0, Quiet(first));
            outcome.Steps.Insert(1, Quiet(second));
            return outcome;
        }

        var played = _inner.Spin(slot, session, betPerLine, random);
        if (_freeSpinsNext)
        {
            _freeSpinsNext = false;
            return played with { Session = WolvesThemeGame.OfferTotems(played.Session) };
        }

        return played;
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        _inner.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _inner.Mechanics(slot, session);

    public bool AwaitsInput(SlotSession session) => _inner.AwaitsInput(session);

    public SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value) => _inner.TakeInput(slot, session, value);

    private static SpinResult Quiet(int[][] window) => new() { reels = SpinOutcomes.ToLists(window), payout = 0, payLines = [] };

    private static int[][] Copy(int[][] window) => Array.ConvertAll(window, reel => (int[])reel.Clone());
}
