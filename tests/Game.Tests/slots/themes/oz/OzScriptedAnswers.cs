using System.Text.Json;
using SlotClient.Contracts;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Oz;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Oz;

/// <summary>
/// The Oz machine's real answers, except that the next paid spin can be told to walk through given windows (the
/// server settles them as it settles its own walks) or to start from a given count of locked reels.
/// </summary>
internal sealed class OzScriptedAnswers : ISlotThemeGame
{
    private static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };
    private readonly OzThemeGame _inner = new();
    private volatile Func<int, int[][][]>? _walkNext;
    private volatile int _countBefore = -1;

    public string SlotName => _inner.SlotName;

    /// <summary>The next paid spin walks through the windows made for the hero in play.</summary>
    public void WalkNext(Func<int, int[][][]> windows) => _walkNext = windows;

    /// <summary>The next paid spin starts from this count of locked reels.</summary>
    public void CountBefore(int count) => _countBefore = count;

    /// <summary>A window of cards that pays nothing, with the hero on the given cells (reel, row).</summary>
    public static int[][] Quiet(int hero, params (int Reel, int Row)[] heroCells)
    {
        int[][] window = [[5, 6, 7], [8, 9, 5], [6, 7, 8], [9, 5, 6], [7, 8, 9]];
        foreach (var (reel, row) in heroCells)
        {
            window[reel][row] = hero;
        }

        return window;
    }

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        if (session.FreeSpins > 0 || _walkNext is not { } walk)
        {
            return _inner.Spin(slot, session, betPerLine, random);
        }

        _walkNext = null;
        var state = OzThemeGame.State(session);
        if (_countBefore >= 0)
        {
            state.iconsCount = _countBefore;
            _countBefore = -1;
            session = session with { Extra = JsonSerializer.Serialize(state, StoredForm) };
        }

        var windows = walk(state.freeSpinsIcon);
        return OzThemeGame.Settle(slot, session, betPerLine, windows[0], [0, 0, 0, 0, 0], new Scripted(windows), random);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        _inner.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _inner.Mechanics(slot, session);

    private sealed class Scripted(int[][][] windows) : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random) =>
            stepIndex < windows.Length ? windows[stepIndex] : null;
    }
}
