using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Mafia;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Mafia;

/// <summary>
/// The Mafia machine's real answers, except that the next paid spin can be told to land a given window: as a
/// collecting one-step spin, as a wild spin whose second step shoots given cells, or as the start of free spins.
/// </summary>
internal sealed class MafiaCannedAnswers : ISlotThemeGame
{
    /// <summary>Three free-spin symbols, none on the sheriff's cell.</summary>
    public static readonly int[][] FreeSpinWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [5, 6, 7], [8, ReelIcons.Scatter, 9], [1, 2, 3]];

    private static readonly System.Text.Json.JsonSerializerOptions StoredForm = new() { IncludeFields = true };
    private readonly MafiaThemeGame _mafia = new();
    private volatile int[][]? _window;
    private volatile IconPosition[]? _shots;

    public string SlotName => _mafia.SlotName;

    /// <summary>The next paid spin lands <paramref name="window"/>; with shots it is a wild spin whose second step shoots them.</summary>
    public void NextWindow(int[][] window, params IconPosition[] shots)
    {
        _shots = shots;
        _window = window;
    }

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        if (_window is not { } window || session.FreeSpins > 0)
        {
            return _mafia.Spin(slot, session, betPerLine, random);
        }

        _window = null;
        var shots = _shots ?? [];
        var before = _mafia.Mechanics(slot, session)!;
        var record = new MechanicsMapper { iconsNeeded = MafiaThemeGame.IconsNeeded, mafiaIconsCollected = before.mafiaIconsCollected };
        if (shots.Length > 0)
        {
            record.mafiaIconsCollected = 0;
            record.mafiaWildSpinsLeft = 2;
        }
        else
        {
            record.mafiaIconsCollected += window.Sum(static reel => reel.Count(static id => id == ReelIcons.Wild));
        }

        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random, shots.Length > 0 ? new Shots(shots) : null);
        return SpinOutcomes.From(spin, session, System.Text.Json.JsonSerializer.Serialize(record, StoredForm));
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        _mafia.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _mafia.Mechanics(slot, session);

    private sealed class Shots(IconPosition[] cells) : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
        {
            if (stepIndex > 1)
            {
                return null;
            }

            var window = previous.Reels.Select(static reel => reel.ToArray()).ToArray();
            foreach (var cell in cells)
            {
                window[cell.ReelId][cell.IconId] = ReelIcons.Wild;
            }

            return window;
        }
    }
}
