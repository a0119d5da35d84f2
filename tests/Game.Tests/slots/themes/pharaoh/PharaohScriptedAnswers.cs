using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Pharaoh;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Pharaoh;

/// <summary>Pharaoh's answers, told to let the next paid spin shift three times, win free spins, or win a bonus game with a given record.</summary>
internal sealed class PharaohScriptedAnswers : ISlotThemeGame
{
    /// <summary>Shifts of the scripted shifting answer.</summary>
    public const int Shifts = 3;

    // Every reel different, so a reel in the wrong place shows.
    private static readonly int[][] FirstWindow = [[1, 2, 3], [4, 5, 6], [7, 8, 9], [1, 3, 5], [2, 4, 6]];
    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [6, ReelIcons.Scatter, 7], [7, 8, 9], [1, 2, 3]];
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [1, 2, 3]];
    private readonly PharaohThemeGame _pharaoh = new(lockChance: 1);
    private volatile bool _shiftNext;
    private volatile bool _freeSpinsNext;
    private volatile BonusGameMapper? _bonusNext;

    public string SlotName => _pharaoh.SlotName;

    public void ShiftThreeTimesNext() => _shiftNext = true;

    public void WinFreeSpinsNext() => _freeSpinsNext = true;

    /// <summary>The next paid spin wins a bonus game that plays <paramref name="record"/>.</summary>
    public void WinBonusNext(BonusGameMapper record) => _bonusNext = record;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        var window = session.FreeSpins > 0 ? null : _shiftNext ? FirstWindow : _freeSpinsNext ? ScatterWindow : _bonusNext is not null ? BonusWindow : null;
        if (window is null)
        {
            return _pharaoh.Spin(slot, session, betPerLine, random);
        }

        var shifting = _shiftNext;
        _shiftNext = false;
        _freeSpinsNext = false;
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random, shifting ? new NewFirstReels() : null);
        return SpinOutcomes.From(spin, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _pharaoh.PlayBonusGame(slot, session, betPerLine, random);
        if (_bonusNext is not { } record)
        {
            return outcome;
        }

        _bonusNext = null;
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        return outcome with { Game = record, Win = (long)(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero) * totalBet) };
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _pharaoh.Mechanics(slot, session);

    // Each shift brings a first reel of its own and moves the others one place to the right.
    private sealed class NewFirstReels : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
        {
            if (stepIndex > Shifts)
            {
                return null;
            }

            var window = new int[PayLines.Reels][];
            window[0] = [9 - stepIndex, 1 + stepIndex, 5];
            for (var reel = 1; reel < PayLines.Reels; reel++)
            {
                window[reel] = [.. previous.Reels[reel - 1]];
            }

            return window;
        }
    }
}
