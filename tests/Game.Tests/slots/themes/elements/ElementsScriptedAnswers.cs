using System.Text.Json;
using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Elements;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Elements;

/// <summary>
/// Elements' own answers, told to make the next paid spin a four-step cascade (water lines, stacked expensive icons)
/// or a win of free spins of a chosen element; the free spins themselves are the machine's.
/// </summary>
internal sealed class ElementsScriptedAnswers : ISlotThemeGame
{
    // Five reels from the left, rows from the top: the middle row's water icons win, then the bottom row's cheap water
    // icons, then the top row's, then the middle row's fire icons; stacked 1s, 3s and 2s stand in between.
    private static readonly int[][][] FourSteps =
    [
        [[5, 2, 6], [7, 2, 8], [5, 2, 6], [8, 7, 5], [6, 8, 7]],
        [[1, 1, 6], [7, 5, 6], [3, 3, 6], [8, 7, 5], [6, 8, 7]],
        [[2, 1, 1], [2, 2, 2], [2, 7, 8], [8, 7, 5], [6, 8, 7]],
        [[5, 7, 1], [6, 7, 5], [8, 7, 8], [8, 5, 5], [3, 3, 6]],
    ];

    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [5, ReelIcons.Scatter, 6], [7, 8, 5], [6, 7, 8]];
    private static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };

    private readonly ElementsThemeGame _game = new();
    private volatile bool _fourStepsNext;
    private volatile string? _freeSpinsNext;
    private volatile int[][]? _windowNext;

    public string SlotName => _game.SlotName;

    /// <summary>The next paid spin cascades four steps.</summary>
    public void CascadeFourStepsNext() => _fourStepsNext = true;

    /// <summary>The next paid spin wins free spins of the element ("terra", "water", "fire" or "wind").</summary>
    public void WinFreeSpinsNext(string element) => _freeSpinsNext = element;

    /// <summary>The next paid spin lands this window (rows from the top per reel) and, winning nothing, ends on it.</summary>
    public void PlayWindowNext(int[][] window) => _windowNext = window;

    /// <summary>The windows of the four-step cascade.</summary>
    public static IReadOnlyList<int[][]> FourStepWindows => FourSteps;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins > 0)
        {
            return _game.Spin(slot, session, betPerLine, random);
        }

        var table = PayTable.For(slot.Family);
        if (_fourStepsNext)
        {
            _fourStepsNext = false;
            var spin = SpinEngine.Resolve(slot, table, Copy(FourSteps[0]), [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, false, random, new Steps());
            return SpinOutcomes.From(spin, session, null);
        }

        if (_windowNext is { } window)
        {
            _windowNext = null;
            var spin = SpinEngine.Resolve(slot, table, Copy(window), [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, false, random);
            return SpinOutcomes.From(spin, session, null);
        }

        if (_freeSpinsNext is { } element)
        {
            _freeSpinsNext = null;
            var spin = SpinEngine.Resolve(slot, table, Copy(ScatterWindow), [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, false, random);
            var record = new MechanicsMapper { elementsFreespinType = element, elementsBalance = new ElementsBalance { terra = 2, water = 6, fire = 3, wind = 1 }, lockedIcons = [] };
            return SpinOutcomes.From(spin, session, JsonSerializer.Serialize(record, StoredForm));
        }

        return _game.Spin(slot, session, betPerLine, random);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        _game.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _game.Mechanics(slot, session);

    private static int[][] Copy(int[][] window) => [.. window.Select(reel => (int[])reel.Clone())];

    private sealed class Steps : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random) =>
            stepIndex < FourSteps.Length ? Copy(FourSteps[stepIndex]) : null;
    }
}
