namespace SlotClient.LocalServer.SlotGames.Casino;

/// <summary>
/// The Casino machine's answers. Outside free spins diamonds (icon 10) land on the reels and fill the meter; the spin
/// that brings it to its target plays the board of <see cref="CasinoMiniGame"/>, whose lit cells are credited with the
/// spin, and the next spin starts the meter again with what was collected past the target. The bonus game is the card
/// game of <see cref="CasinoCardGame"/>, worth the catalogue's drawn prize.
/// </summary>
internal sealed class CasinoThemeGame : SlotThemeGameBase
{
    /// <summary>The diamond's icon id.</summary>
    public const int Diamond = 10;

    /// <summary>Diamonds that fill the meter.</summary>
    public const int DiamondsNeeded = 30;

    /// <summary>Chance that a reel of a paid spin shows a diamond; measured with the board's prizes for a return of about 95 %.</summary>
    public const double DiamondChance = 0.05;

    public override string SlotName => "casino";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var state = State(session);

        // The board of the answer before was played and paid then: the meter keeps only what went past its target.
        if (state.specialGame is not null)
        {
            state.specialCount = Math.Max(0, state.specialCount - state.specialNeeded);
            state.specialGame = null;
        }

        var freeSpin = session.FreeSpins > 0;
        var drawn = SpinEngine.Spin(slot, betPerLine, PayLines.Count, 1, freeSpin, random);
        long boardWin = 0;
        state.specialGameBet = null;
        MeterTake? take = null;
        if (!freeSpin)
        {
            var window = StripWindow.Of(drawn.Steps[0]);
            var placed = ScatteredIcons.Place(window, Diamond, DiamondChance, random);
            if (placed > 0)
            {
                drawn = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, [.. drawn.Stops], betPerLine, PayLines.Count, 1, freeSpin: false, random);
            }

            var diamonds = ScatteredIcons.Count(window, Diamond);
            state.specialCount = checked(state.specialCount + diamonds);
            take = new MeterTake(0, diamonds);
            if (state.specialCount >= state.specialNeeded)
            {
                // The board pays at the bets its diamonds came at, told with it so the cells show what they pay.
                var carried = Math.Min(diamonds, state.specialCount - state.specialNeeded);
                var boardBet = (session.Feature ?? new FeatureStakes()).AverageWith(0, diamonds - carried, betPerLine);
                take = new MeterTake(0, diamonds, Filled: true, Carried: carried);
                state.specialGame = CasinoMiniGame.Build(random);
                state.specialGameBet = boardBet;
                boardWin = checked(CasinoMiniGame.Multiplier(state.specialGame) * boardBet * PayLines.Count);
            }
        }

        var outcome = SpinOutcomes.From(drawn, session, StoredText(state));
        return outcome with { Win = checked(outcome.Win + boardWin), Meters = take is { Units: > 0 } counted ? [counted] : [] };
    }

    /// <summary>The catalogue's prize told as the card game; the credit is exactly the record's multiplier times the total bet, cut to whole coins.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = CasinoCardGame.Build((double)drawn.Win / totalBet, random);
        return drawn with { Game = game, Win = checked((long)Math.Truncate(game.multiplier * totalBet)) };
    }

    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => State(session);

    /// <summary>The meter as the session keeps it, with its target.</summary>
    public static MechanicsMapper State(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        var state = StoredMechanics(session) ?? new MechanicsMapper();
        state.specialNeeded = DiamondsNeeded;
        return state;
    }

    /// <summary>Diamonds in a window.</summary>
    public static int CountDiamonds(IReadOnlyList<IReadOnlyList<int>> window) => ScatteredIcons.Count(window, Diamond);
}
