using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.RichWheels;

/// <summary>
/// The RichWheels machine's answers. Every window that shows a wild brings a second step in which a car has driven
/// along the wild's reel and left it wild from top to bottom: outside free spins every reel with a wild, in free spins
/// the leftmost one (<see cref="CarRoads"/>). The second step pays its own lines on top of the first. Since a driven
/// reel pays far more than a lone wild, only some of the windows the strips draw with wilds keep them, on two reels at
/// most; the others show plain symbols in those cells. Outside free spins some windows also show a turn sign beside the
/// leftmost reel's lone wild, where that car turns sideways and drives along the sign's row. The bonus game is the driving stage of <see cref="RichWheelsBonusGame"/>, worth the
/// catalogue's drawn prize in whole total bets.
/// </summary>
internal sealed class RichWheelsThemeGame : SlotThemeGameBase
{
    /// <summary>Chance that a paid window drawn with wilds keeps them; with it the machine pays about 95 %.</summary>
    public const double KeepWildChance = 0.14;

    /// <summary>Chance that a free spin's window drawn with wilds keeps them.</summary>
    public const double FreeSpinKeepWildChance = 0.4;

    /// <summary>Reels of a window that keep their wilds at most, from the left; the wilds of further reels become plain symbols.</summary>
    public const int MaxWildReels = 2;

    /// <summary>Chance that a paid window's leftmost reel with a lone wild shows a turn sign in one of its other rows.</summary>
    public const double TurnChance = 0.2;

    private readonly CarRoads _roads = new(1, 1);
    private readonly double _keepChance;
    private readonly double _freeSpinKeepChance;
    private readonly double _turnChance;

    /// <param name="keepChance">Chance that a paid window keeps its wilds; the return is measured at <see cref="KeepWildChance"/>.</param>
    /// <param name="freeSpinKeepChance">The same in free spins; the return is measured at <see cref="FreeSpinKeepWildChance"/>.</param>
    /// <param name="turnChance">Chance of a turn sign in a paid window with a wild; the return is measured at <see cref="TurnChance"/>.</param>
    public RichWheelsThemeGame(double keepChance = KeepWildChance, double freeSpinKeepChance = FreeSpinKeepWildChance, double turnChance = TurnChance)
    {
        _keepChance = keepChance;
        _freeSpinKeepChance = freeSpinKeepChance;
        _turnChance = turnChance;
    }

    public override string SlotName => "richwheels";

    protected override IRespinFeature? Respins => _roads;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(random);
        var freeSpin = session.FreeSpins > 0;
        var stops = new int[PayLines.Reels];
        var window = StripWindow.Draw(slot, freeSpin, stops, random);
        var keep = random.NextDouble() < (freeSpin ? _freeSpinKeepChance : _keepChance) ? MaxWildReels : 0;
        foreach (var reel in window)
        {
            if (Array.IndexOf(reel, ReelIcons.Wild) < 0)
            {
                continue;
            }

            if (keep-- > 0)
            {
                continue;
            }

            for (var row = 0; row < reel.Length; row++)
            {
                reel[row] = reel[row] == ReelIcons.Wild ? random.Next(ReelIcons.FirstSymbol, ReelIcons.LastSymbol + 1) : reel[row];
            }
        }

        if (!freeSpin)
        {
            PlaceTurnSign(window, random);
        }

        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, stops, betPerLine, PayLines.Count, 1, freeSpin, random, _roads);
        return SpinOutcomes.From(spin, session, null);
    }

    // Only the leftmost wild's reel turns, so no other road crosses its column and its car's way stays the one drawn.
    private void PlaceTurnSign(int[][] window, Random random)
    {
        var reel = Array.FindIndex(window, r => Array.IndexOf(r, ReelIcons.Wild) >= 0);
        if (reel < 0 || window[reel].Count(id => id == ReelIcons.Wild) != 1 || random.NextDouble() >= _turnChance)
        {
            return;
        }

        var wildRow = Array.IndexOf(window[reel], ReelIcons.Wild);
        var row = (wildRow + 1 + random.Next(window[reel].Length - 1)) % window[reel].Length;
        window[reel][row] = reel == 0 ? CarRoads.TurnLeft : CarRoads.TurnRight;
    }

    /// <summary>The catalogue's prize as the driving stage's multiplier; the credit is exactly what its popup shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, RichWheelsBonusGame.Build);
}
