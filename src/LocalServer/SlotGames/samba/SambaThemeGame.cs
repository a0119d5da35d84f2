using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Samba;

/// <summary>
/// The Samba machine's answers. After a winning paid step the reel set may shift one place to the right with a new
/// first reel; from the fourth winning shift of an answer on, each winning shift pays its lines times a multiplier that
/// grows by one (2 on the fourth). Its bonus game is a dancer pick worth a number of total bets and an instrument pick
/// that multiplies it.
/// </summary>
internal sealed class SambaThemeGame : SlotThemeGameBase
{
    /// <summary>Chance that a winning step shifts once more.</summary>
    public const double GoOnChance = 0.5;

    /// <summary>Winning shifts of an answer before the multiplier starts to grow.</summary>
    public const int StepToNextMultiplier = 4;

    // Chance that a winning first window of a paid spin is drawn again: the shifts pay on top of the strips' own
    // return; measured with the bonus game for a return of about 95 %.
    private const double RedrawChance = 0.535;

    private static readonly ShiftedReelSteps Shifts = new(GoOnChance);

    public override string SlotName => "samba";

    protected override IRespinFeature? Respins => Shifts;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var (spin, _) = SpinFirstWindow(slot, session.FreeSpins > 0, betPerLine, RedrawChance, random, Shifts);
        return SpinOutcomes.From(ShiftedReelSteps.WithShiftMultipliers(spin, StepToNextMultiplier), session, null);
    }

    /// <summary>The catalogue's drawn prize, told as a dancer's value times an instrument's multiplier.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = SambaBonusGame.Build((double)drawn.Win / totalBet, totalBet, random);
        return drawn with { Game = game, Win = SambaBonusGame.Credit(game.multiplier, totalBet) };
    }
}
