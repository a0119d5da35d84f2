using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Vampire;

/// <summary>
/// The Vampire machine's answers: the catalogue's strips and pay table with no further steps; in free spins the high
/// symbols 1 to 3 are wilds, as the reels mark them, so a line pays as if they were wild while the window still shows
/// the symbols. Since a line of them pays as the wild, each of a free spin's marked cells keeps its symbol only at a
/// chance and shows a plain card otherwise, which keeps the machine's return where it was before they were wild. Its
/// bonus game is the crypt of <see cref="VampireBonusGame"/>, worth the catalogue's drawn prize in whole total bets.
/// </summary>
internal sealed class VampireThemeGame : SlotThemeGameBase
{
    /// <summary>The highest symbol id that is a wild in free spins (from the first symbol).</summary>
    public const int LastFreeSpinWild = 3;

    /// <summary>Chance that a free spin's cell drawn with a marked symbol keeps it; with it the machine pays about 95 %, as before they were wild.</summary>
    public const double FreeSpinKeepMarkedChance = 0.065;

    private static readonly int[] Cards = [.. Enumerable.Range(ReelIcons.FirstSymbol, ReelIcons.LastSymbol).Where(id => ReelSymbols.CardIndex(id) >= 0)];

    private readonly double _keepMarkedChance;

    /// <param name="keepMarkedChance">Chance that a free spin's marked cell keeps its symbol; the return is measured at <see cref="FreeSpinKeepMarkedChance"/>.</param>
    public VampireThemeGame(double keepMarkedChance = FreeSpinKeepMarkedChance) => _keepMarkedChance = keepMarkedChance;

    public override string SlotName => "vampire";


    /// <summary>A symbol the free spins' lines read as the wild.</summary>
    public static bool IsFreeSpinWild(int icon) => icon is >= ReelIcons.FirstSymbol and <= LastFreeSpinWild;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(random);
        if (session.FreeSpins <= 0)
        {
            return base.PlaySpin(slot, session, betPerLine, random);
        }

        var stops = new int[PayLines.Reels];
        var window = StripWindow.Draw(slot, freeSpin: true, stops, random);
        foreach (var reel in window)
        {
            for (var row = 0; row < reel.Length; row++)
            {
                if (IsFreeSpinWild(reel[row]) && random.NextDouble() >= _keepMarkedChance)
                {
                    reel[row] = Cards[random.Next(Cards.Length)];
                }
            }
        }

        return SpinOutcomes.From(ResolveFreeSpin(slot, window, stops, betPerLine, random), session, null);
    }

    /// <summary>Settles a free spin's window: its lines read with the marked symbols as wilds, its step showing the symbols as drawn.</summary>
    public static ReelSpin ResolveFreeSpin(SlotDefinition slot, int[][] window, int[] stops, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(window);
        var read = Array.ConvertAll(window, reel => Array.ConvertAll(reel, id => IsFreeSpinWild(id) ? ReelIcons.Wild : id));
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), read, stops, betPerLine, PayLines.Count, 1, freeSpin: true, random);
        var shown = spin.Steps[0] with { Reels = Array.ConvertAll(window, reel => (IReadOnlyList<int>)(int[])reel.Clone()) };
        return spin with { Steps = [shown] };
    }

    /// <summary>The catalogue's prize told as coffins tapped open; the credit is exactly what the end popup shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = VampireBonusGame.Build(Math.Max(1, drawn.Win / totalBet), random);
        return drawn with { Game = game, Win = checked((long)game.multiplier * totalBet) };
    }
}
