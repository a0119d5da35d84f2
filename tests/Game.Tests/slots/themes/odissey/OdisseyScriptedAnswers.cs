using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Odissey;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Odissey;

/// <summary>
/// The Odissey machine's real answers, except that a first record can be given to a fresh session, the next paid spin
/// can be told to win free spins, to grow the wilds of reels 1 and 4 or to win the bonus, and the next bonus record
/// can be replaced; the credit is always what the answer shows.
/// </summary>
internal sealed class OdisseyScriptedAnswers : ISlotThemeGame
{
    /// <summary>The reels whose wilds the scripted grown spin shows.</summary>
    public static readonly int[] GrownReels = [1, 4];

    private static readonly System.Text.Json.JsonSerializerOptions StoredForm = new() { IncludeFields = true };
    private static readonly int[][] FreeSpinWindow = [[ReelIcons.Scatter, 5, 6], [7, ReelIcons.Scatter, 8], [9, 5, ReelIcons.Scatter], [6, 7, 8], [9, 8, 7]];
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [5, ReelIcons.Bonus, 6], [7, 8, 9], [1, 2, 3]];
    private static readonly int[][] LandedWilds = [[5, 6, 7], [8, 0, 9], [6, 5, 8], [9, 7, 6], [7, 0, 5]];

    private static readonly int[][] PlainWindow = [[5, 6, 7], [8, 9, 5], [6, 7, 8], [9, 5, 6], [7, 8, 9]];

    private readonly OdisseyThemeGame _inner = new();
    private volatile bool _noFeatures;
    private volatile int _symbol = 7;
    private volatile string? _firstRecord;
    private volatile string? _next;
    private volatile BonusGameMapper? _nextRecord;

    public string SlotName => _inner.SlotName;

    /// <summary>A fresh session starts with this record instead of the machine's first one.</summary>
    public void StartWith(MechanicsMapper record) => _firstRecord = System.Text.Json.JsonSerializer.Serialize(record, StoredForm);

    /// <summary>Paid spins that would win free spins or the bonus land a plain window instead, their record kept.</summary>
    public void KeepFeaturesOut() => _noFeatures = true;

    /// <summary>The next paid spin wins free spins whose symbol is <paramref name="symbol"/>.</summary>
    public void WinFreeSpinsNext(int symbol = 7)
    {
        _symbol = symbol;
        _next = "free";
    }

    public void GrowWildsNext() => _next = "grow";

    public void WinBonusNext() => _next = "bonus";

    /// <summary>The next bonus game plays <paramref name="record"/> instead of a drawn one.</summary>
    public void PlayNext(BonusGameMapper record) => _nextRecord = record;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        session = Fresh(session);
        var next = _next;
        if (next is null || session.FreeSpins > 0)
        {
            var own = _inner.Spin(slot, session, betPerLine, random);
            if (!_noFeatures || session.FreeSpins > 0 || (!own.BonusWon && own.Session.FreeSpins == 0))
            {
                return own;
            }

            var plain = SpinEngine.Resolve(slot, PayTable.For(slot.Family), Copy(PlainWindow), [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
            return SpinOutcomes.From(plain, session, own.Session.Extra);
        }

        _next = null;

        // The machine's own spin keeps its record going; its window is replaced by the scripted one.
        var drawn = _inner.Spin(slot, session, betPerLine, random);
        var table = PayTable.For(slot.Family);
        var window = next switch
        {
            "free" => FreeSpinWindow,
            "bonus" => BonusWindow,
            _ => Grown(),
        };
        var spin = SpinEngine.Resolve(slot, table, Copy(window), [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        var extra = drawn.Session.Extra is { } text ? System.Text.Json.JsonSerializer.Deserialize<MechanicsMapper>(text, StoredForm)! : new MechanicsMapper();
        if (spin.FreeSpinsWon > 0)
        {
            extra.freeSpinsLockedIcon = _symbol;
        }

        var outcome = SpinOutcomes.From(spin, session, System.Text.Json.JsonSerializer.Serialize(extra, StoredForm));
        if (next == "grow")
        {
            outcome.Steps.Insert(0, new SpinResult { reels = SpinOutcomes.ToLists(Copy(LandedWilds)), payout = 0, payLines = [] });
        }

        return outcome;
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = _inner.PlayBonusGame(slot, session, betPerLine, random);
        if (_nextRecord is not { } record)
        {
            return drawn;
        }

        _nextRecord = null;
        return drawn with { Game = record, Win = (long)(record.multiplier * betPerLine * PayLines.Count) };
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _inner.Mechanics(slot, Fresh(session));

    private SlotSession Fresh(SlotSession session) => session.Extra is null && _firstRecord is { } first ? session with { Extra = first } : session;

    private static int[][] Grown()
    {
        var window = Copy(LandedWilds);
        foreach (var reel in GrownReels)
        {
            Array.Fill(window[reel], ReelIcons.Wild);
        }

        return window;
    }

    private static int[][] Copy(int[][] window) => [.. window.Select(r => (int[])r.Clone())];
}
