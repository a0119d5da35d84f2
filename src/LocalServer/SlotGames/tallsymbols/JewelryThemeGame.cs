using SlotClient.LocalServer.SlotGames.Aztecs;

namespace SlotClient.LocalServer.SlotGames.TallSymbols;

/// <summary>The Jewelry machine's answers: the ten, the poorest symbol, drawn three cells tall, and a bonus game of three dressing picks.</summary>
internal class JewelryThemeGame : TallSymbolThemeGame
{
    /// <summary>Picks of the bonus game: a dress, earrings, a bag.</summary>
    public const int BonusStages = 3;

    /// <summary>Items of each pick; the others show missed values.</summary>
    public const int BonusItems = 3;

    private static readonly double[] Shares = [0.2, 0.3, 0.5];

    public override string SlotName => "jewelry";

    protected override double TallChance => 0.13;

    /// <summary>The drawn prize split over the picks; the total is their sum and the credit that total cut to coins.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var bets = (double)drawn.Win / totalBet;
        var plays = new List<BonusGameplay>(BonusStages);
        double total = 0;
        for (var i = 0; i < BonusStages; i++)
        {
            var value = i == BonusStages - 1 ? Math.Max(0, StageBonusValues.Share(bets - total, 1)) : StageBonusValues.Share(bets, Shares[i]);
            total += value;
            plays.Add(new BonusGameplay { value = value, list = StageBonusValues.Missed(value, totalBet, BonusItems - 1, random) });
        }

        var game = new BonusGameMapper { multiplier = total, gamePlay = plays };
        return drawn with { Game = game, Win = StageBonusValues.Amount(total, totalBet) };
    }
}
