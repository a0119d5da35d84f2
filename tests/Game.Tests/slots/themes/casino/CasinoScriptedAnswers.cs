using System.Text.Json;
using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Casino;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Casino;

/// <summary>
/// The Casino machine's real answers, except that the next paid spin can be told to land diamonds on given reels' top
/// cells (and, with a board, to fill the meter and pay it), to win free spins, or to win the card game (whole or damaged).
/// </summary>
internal sealed class CasinoScriptedAnswers : ISlotThemeGame
{
    /// <summary>The board of the cell values' example: three cells show 2.</summary>
    public static readonly SpecialGame ExampleBoard = new() { list = [1, 2, 5, 2, 10, 1, 3, 2, 50], values = [2] };

    // A window that pays nothing: diamonds go on its top row.
    private static readonly int[][] QuietWindow = [[5, 6, 7], [8, 9, 5], [6, 7, 8], [9, 5, 6], [7, 8, 9]];

    // The same with a line of aces along the bottom row.
    private static readonly int[][] PayingWindow = [[5, 6, 5], [8, 9, 5], [6, 7, 5], [9, 5, 6], [7, 8, 9]];
    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [6, ReelIcons.Scatter, 7], [7, 8, 9], [6, 7, 8]];
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [6, 7, 8]];
    private static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };
    private readonly CasinoThemeGame _inner = new();
    private int[]? _diamondReels;
    private int _countBefore = -1;
    private SpecialGame? _board;
    private bool _paying;
    private volatile bool _freeSpinsNext;
    private volatile bool _bonusNext;

    public string SlotName => _inner.SlotName;

    /// <summary>How the next card game's record is damaged: "no steps", "one step", "deck of nothing", "steps run out", or null.</summary>
    public string? DamageBonusRecord { get; set; }

    /// <summary>
    /// The next paid spin lands a diamond on the top cell of each reel given; the meter counts from
    /// <paramref name="countBefore"/> (the server's own count when negative), and a board fills it when given.
    /// </summary>
    public void DiamondsNext(int[] reels, int countBefore = -1, SpecialGame? board = null, bool paying = false)
    {
        _paying = paying;
        _countBefore = countBefore;
        _board = board;
        _diamondReels = reels;
    }

    public void WinFreeSpinsNext() => _freeSpinsNext = true;

    public void WinBonusNext() => _bonusNext = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        var free = session.FreeSpins > 0;
        if (!free && _diamondReels is { } reels)
        {
            _diamondReels = null;
            var window = Array.ConvertAll(_paying ? PayingWindow : QuietWindow, reel => (int[])reel.Clone());
            foreach (var r in reels)
            {
                window[r][0] = CasinoThemeGame.Diamond;
            }

            var state = CasinoThemeGame.State(session);
            state.specialGame = null;
            state.specialCount = (_countBefore >= 0 ? _countBefore : state.specialCount) + reels.Length;
            long boardWin = 0;
            if (_board is { } board)
            {
                state.specialCount = Math.Max(state.specialCount, state.specialNeeded);
                state.specialGame = new SpecialGame { list = [.. board.list ?? []], values = [.. board.values ?? []] };
                boardWin = board.values!.Sum() * betPerLine * PayLines.Count;
            }

            var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
            var outcome = SpinOutcomes.From(spin, session, JsonSerializer.Serialize(state, StoredForm));
            return outcome with { Win = outcome.Win + boardWin };
        }

        int[][]? scripted = free ? null : _freeSpinsNext ? ScatterWindow : _bonusNext ? BonusWindow : null;
        if (scripted is null)
        {
            return _inner.Spin(slot, session, betPerLine, random);
        }

        _freeSpinsNext = _bonusNext = false;
        var drawn = SpinEngine.Resolve(slot, PayTable.For(slot.Family), [.. scripted.Select(reel => (int[])reel.Clone())], [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        return SpinOutcomes.From(drawn, session, JsonSerializer.Serialize(CasinoThemeGame.State(session), StoredForm));
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _inner.PlayBonusGame(slot, session, betPerLine, random);
        var plays = outcome.Game.gamePlay!;
        switch (DamageBonusRecord)
        {
            case "no steps":
                plays.Clear();
                break;
            case "one step":
                plays.RemoveRange(1, plays.Count - 1);
                break;
            case "deck of nothing":
                plays[0].value = 0;
                break;
            case "steps run out":
                // Every guess right, and no step left to end on.
                plays.Clear();
                plays.Add(new BonusGameplay { value = 2, list = [1] });
                plays.Add(new BonusGameplay { value = 2, list = [] });
                plays.Add(new BonusGameplay { value = 4, list = [] });
                break;
        }

        DamageBonusRecord = null;
        return outcome;
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _inner.Mechanics(slot, session);
}
