using SlotClient.Contracts;
using SlotClient.LocalServer;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>
/// The server half of the pick test theme: the catalogue's bonus prize (a whole number of total bets) split into up to
/// three picks, with the missed items' values listed; a canned next spin can win the bonus, a canned record can be broken.
/// </summary>
internal sealed class PickTestThemeGame : CannedBonusThemeGame
{
    /// <summary>Values the missed items show, in total bets (0 reads as collect).</summary>
    public static readonly double[] MissedValues = [1, 2, 3, 0, 5];

    private static readonly CatalogueSlotGame Catalogue = new();
    private volatile bool _breakNext;

    public override string SlotName => PickTestTheme.SlotName;

    protected override IRespinFeature? Respins => null;

    /// <summary>The next bonus record has no picks at all, though it pays.</summary>
    public void BreakNextRecord() => _breakNext = true;

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = Catalogue.PlayBonusGame(slot, session, betPerLine, new ServerRandom(random.Next()));
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var bets = drawn.Win / totalBet;
        var plays = new List<BonusGameplay>();
        if (!_breakNext)
        {
            var picks = (int)Math.Clamp(bets, 1, 3);
            var left = bets;
            for (var i = 0; i < picks; i++)
            {
                var value = i == picks - 1 ? left : Math.Max(1, bets / picks);
                left -= value;
                plays.Add(new BonusGameplay { value = value, group = 0, list = i == picks - 1 ? [.. MissedValues] : [] });
            }
        }

        _breakNext = false;
        var game = new BonusGameMapper { multiplier = bets, gamePlay = plays };
        return drawn with { Game = game, Win = bets * totalBet };
    }
}
