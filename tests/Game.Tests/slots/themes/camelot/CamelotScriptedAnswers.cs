using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Camelot;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Camelot;

/// <summary>
/// Camelot's answers, told to let the next paid spin bring frogs onto a known window, win free spins with the wizard
/// placed on a known reel, or win the siege; everything else is the machine's own generator.
/// </summary>
internal sealed class CamelotScriptedAnswers : ISlotThemeGame
{
    /// <summary>The paid window the frogs land on: a wild on reel 1's top row already.</summary>
    public static readonly int[][] FrogWindow = [[0, 5, 6], [5, 7, 8], [6, 9, 1], [7, 2, 3], [8, 4, 9]];

    /// <summary>The cells (reel, row from the top) the frogs land on.</summary>
    public static readonly (int Reel, int Row)[] FrogCells = [(1, 0), (2, 0)];

    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [6, ReelIcons.Scatter, 7], [7, 8, 9], [6, 7, 8]];
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [6, 7, 8]];
    private readonly CamelotThemeGame _camelot = new();
    private volatile bool _frogsNext;
    private volatile bool _freeSpinsNext;
    private volatile bool _bonusNext;

    public string SlotName => _camelot.SlotName;

    /// <summary>The reel the wizard is placed on by the spin that wins free spins (he drops onto the next one by <see cref="WizardDirection"/>).</summary>
    public int WizardReel { get; set; } = 3;

    /// <summary>The direction of that record.</summary>
    public int WizardDirection { get; set; } = 1;

    /// <summary>The multiplier the next siege record carries instead of the drawn one, or null.</summary>
    public double? SiegeMultiplier { get; set; }

    /// <summary>The next paid spin brings frogs onto <see cref="FrogWindow"/>.</summary>
    public void FrogsNext() => _frogsNext = true;

    /// <summary>The next paid spin wins free spins.</summary>
    public void WinFreeSpinsNext() => _freeSpinsNext = true;

    /// <summary>The next paid spin wins the siege.</summary>
    public void WinBonusNext() => _bonusNext = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins > 0 || !(_frogsNext || _freeSpinsNext || _bonusNext))
        {
            return _camelot.Spin(slot, session, betPerLine, random);
        }

        var table = PayTable.For(slot.Family);
        var window = _frogsNext ? FrogWindow : _freeSpinsNext ? ScatterWindow : BonusWindow;
        var frogs = _frogsNext ? new FrogSteps() : null;
        var extra = _freeSpinsNext ? CamelotThemeGame.Text(WizardReel, WizardDirection) : null;
        _frogsNext = _freeSpinsNext = _bonusNext = false;
        var spin = LastStepPays.Apply(SpinEngine.Resolve(slot, table, [.. window.Select(reel => (int[])reel.Clone())], [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random, frogs));
        return SpinOutcomes.From(spin, session, extra);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _camelot.PlayBonusGame(slot, session, betPerLine, random);
        if (SiegeMultiplier is { } multiplier)
        {
            outcome.Game.multiplier = multiplier;
            SiegeMultiplier = null;
            return outcome with { Win = (long)(multiplier * betPerLine * PayLines.Count) };
        }

        return outcome;
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _camelot.Mechanics(slot, session);

    // The frog window's second step: wilds on the frog cells.
    private sealed class FrogSteps : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
        {
            if (stepIndex > 1)
            {
                return null;
            }

            var window = StripWindow.Of(previous);
            foreach (var (reel, row) in FrogCells)
            {
                window[reel][row] = ReelIcons.Wild;
            }

            return window;
        }
    }
}
