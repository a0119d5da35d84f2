namespace SlotClient.LocalServer.SlotGames.Vampire;

/// <summary>
/// The Vampire machine's answers: the catalogue's strips and pay table with no further steps; its bonus game is the
/// crypt of <see cref="VampireBonusGame"/>, worth the catalogue's drawn prize in whole total bets.
/// </summary>
internal sealed class VampireThemeGame : SlotThemeGameBase
{
    public override string SlotName => "vampire";

    protected override IRespinFeature? Respins => null;

    /// <summary>The catalogue's prize told as coffins tapped open; the credit is exactly what the end popup shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = VampireBonusGame.Build(Math.Max(1, drawn.Win / totalBet), random);
        return drawn with { Game = game, Win = checked((long)game.multiplier * totalBet) };
    }
}
