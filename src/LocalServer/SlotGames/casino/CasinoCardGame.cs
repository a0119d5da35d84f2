namespace SlotClient.LocalServer.SlotGames.Casino;

/// <summary>
/// The Casino card game's record. Step 0 is the deck picked: its value the deck's multiplier, its list what the other
/// decks held. Step 1 is the colour guess: 2 when right, 0 when wrong. Every further step is a suit guess: 4 when
/// right, 0 when wrong. The first step of 0 ends the game, and the record always ends with one. The multiplier is the
/// deck's times every right guess, chosen as near as the steps allow to the prize the game is worth.
/// </summary>
internal static class CasinoCardGame
{
    /// <summary>Decks offered.</summary>
    public const int Decks = 3;

    /// <summary>A right colour guess doubles.</summary>
    public const int ColourFactor = 2;

    /// <summary>A right suit guess multiplies by four.</summary>
    public const int SuitFactor = 4;

    /// <summary>Most right suit guesses of a game: one suit never runs out of its thirteen ranks.</summary>
    public const int MostSuitWins = 6;

    /// <summary>Smallest deck value, and the step the deck values take.</summary>
    public const double DeckStep = 0.5;

    // The decks not picked show up to this many total bets.
    private const int DecoySteps = 8;

    /// <summary>A record worth about <paramref name="bets"/> total bets.</summary>
    public static BonusGameMapper Build(double bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = double.IsFinite(bets) ? Math.Max(DeckStep, bets) : DeckStep;

        // The colour is guessed right once the prize reaches the least a right guess pays; each suit won while the
        // deck's value stays at one total bet or more.
        var colourRight = bets >= ColourFactor;
        var suits = 0;
        double factor = colourRight ? ColourFactor : 1;
        while (colourRight && suits < MostSuitWins && bets / (factor * SuitFactor) >= 1)
        {
            factor *= SuitFactor;
            suits++;
        }

        var deck = Math.Max(DeckStep, Math.Round(bets / factor / DeckStep) * DeckStep);
        var plays = new List<BonusGameplay> { new() { value = deck, list = Decoys(random) } };
        plays.Add(new BonusGameplay { value = colourRight ? ColourFactor : 0, list = [] });
        for (var i = 0; i < suits; i++)
        {
            plays.Add(new BonusGameplay { value = SuitFactor, list = [] });
        }

        if (colourRight)
        {
            plays.Add(new BonusGameplay { value = 0, list = [] });
        }

        return new BonusGameMapper { multiplier = deck * factor, gamePlay = plays };
    }

    private static List<double> Decoys(Random random)
    {
        var list = new List<double>(Decks - 1);
        for (var i = 0; i < Decks - 1; i++)
        {
            list.Add((1 + random.Next(DecoySteps)) * DeckStep);
        }

        return list;
    }
}
