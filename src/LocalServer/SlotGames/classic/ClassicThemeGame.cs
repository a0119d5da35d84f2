namespace SlotClient.LocalServer.SlotGames.Classic;

/// <summary>
/// The Classic fruit machine's answers: the catalogue's reels and pay table, and its bonus prize played as taps on
/// closed cells of the reel window. The credit is exactly the record's multiplier times the total bet.
/// </summary>
internal sealed class ClassicThemeGame : SlotThemeGameBase, ISlotThemeGame
{
    public override string SlotName => "classic";

    /// <summary>The bonus is played by tapping the machine's own cells.</summary>
    public bool PlaysBonusInSlot => true;

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = ClassicBonusGame.Build(drawn.Win / totalBet, random);
        return drawn with { Game = game, Win = checked((long)(game.multiplierRounded * totalBet)) };
    }
}
