using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.RichWheels;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.RichWheels;

/// <summary>
/// RichWheels' answers, told to let the next paid spin send two cars, win free spins whose windows each hold one wild
/// (on reel 2, then 4, then 1, over and over), or win the driving stage at a given multiplier, whole or damaged.
/// </summary>
internal sealed class RichWheelsScriptedAnswers : ISlotThemeGame
{
    /// <summary>Two wilds: reel 2's middle row and reel 4's top row; both reels are driven wild in the second step.</summary>
    public static readonly int[][] DriveWindow = [[5, 6, 7], [8, ReelIcons.Wild, 9], [6, 7, 8], [ReelIcons.Wild, 5, 6], [7, 8, 9]];

    /// <summary>The free spins' wild reels, in turn.</summary>
    public static readonly int[] FreeSpinWildReels = [1, 3, 0];

    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [6, ReelIcons.Scatter, 7], [7, 8, 9], [6, 7, 8]];
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [6, 7, 8]];
    private readonly RichWheelsThemeGame _game = new();
    private readonly RichWheelsThemeGame _turning = new(keepChance: 1, turnChance: 1);
    private volatile bool _driveNext;
    private volatile bool _turnNext;
    private volatile bool _freeSpinsNext;
    private volatile bool _bonusNext;
    private int _freeSpin;

    public string SlotName => _game.SlotName;

    /// <summary>The multiplier of the next driving stage, or 0 for the machine's own draw.</summary>
    public long BonusMultiplier { get; set; }

    /// <summary>The next stage record comes without its entries.</summary>
    public bool DamageBonusRecord { get; set; }

    public void DriveNext() => _driveNext = true;

    /// <summary>The first window of the last spin <see cref="TurnNext"/> sent.</summary>
    public int[][]? TurnWindow { get; private set; }

    /// <summary>The next paid spin is the machine's own draw, taken from the first of its draws whose car turns at a sign.</summary>
    public void TurnNext() => _turnNext = true;

    public void WinFreeSpinsNext() => _freeSpinsNext = true;

    public void WinBonusNext() => _bonusNext = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        var freeSpin = session.FreeSpins > 0;
        if (!freeSpin && _turnNext)
        {
            _turnNext = false;
            for (var draw = 0; draw < 10_000; draw++)
            {
                var turning = _turning.Spin(slot, session, betPerLine, random);
                if (turning.Steps.Count > 1 && turning.Steps[0].reels!.Any(reel => reel.Any(id => id is CarRoads.TurnRight or CarRoads.TurnLeft)))
                {
                    TurnWindow = [.. turning.Steps[0].reels!.Select(reel => reel.ToArray())];
                    return turning;
                }
            }

            throw new InvalidOperationException("No draw of the machine turned a car.");
        }

        int[][]? window = freeSpin ? FreeSpinWindow(FreeSpinWildReels[_freeSpin++ % FreeSpinWildReels.Length])
            : _driveNext ? DriveWindow
            : _freeSpinsNext ? ScatterWindow
            : _bonusNext ? BonusWindow
            : null;
        if (window is null)
        {
            return _game.Spin(slot, session, betPerLine, random);
        }

        if (!freeSpin)
        {
            _driveNext = _freeSpinsNext = _bonusNext = false;
        }

        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), [.. window.Select(reel => (int[])reel.Clone())], [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin, random, new CarRoads(1, 1));
        return SpinOutcomes.From(spin, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _game.PlayBonusGame(slot, session, betPerLine, random);
        if (BonusMultiplier > 0)
        {
            var game = RichWheelsBonusGame.Build(BonusMultiplier);
            outcome = outcome with { Game = game, Win = BonusMultiplier * Math.Max(1, betPerLine) * PayLines.Count };
        }

        if (DamageBonusRecord)
        {
            outcome.Game.gamePlay!.Clear();
            DamageBonusRecord = false;
        }

        return outcome;
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _game.Mechanics(slot, session);

    // A free spin's window with one wild in the middle row of a reel and plain symbols elsewhere.
    private static int[][] FreeSpinWindow(int wildReel)
    {
        int[][] window = [[5, 6, 7], [8, 9, 5], [6, 7, 8], [9, 5, 6], [7, 8, 9]];
        window[wildReel][1] = ReelIcons.Wild;
        return window;
    }
}
