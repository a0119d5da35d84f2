namespace SlotClient.LocalServer.SlotGames.Elements;

/// <summary>
/// What a spin's winning lines gather for each element: a line of the element's cheap icon adds its multiplier, a
/// line of its expensive icon one and a half times it. Earth gathers icons 5 and 1, water 6 and 2, fire 7 and 3,
/// wind 8 and 4, as the client's progress cells count them.
/// </summary>
internal static class ElementsBalances
{
    /// <summary>The mechanics record's names of the four elements, in the order earth, water, fire, wind.</summary>
    public static readonly string[] Names = ["terra", "water", "fire", "wind"];

    private const float ExpensiveCoef = 1.5f;
    private const int FirstCheap = 5;
    private const int FirstExpensive = 1;

    /// <summary>The balance gathered over every step's lines.</summary>
    public static ElementsBalance Of(IReadOnlyList<SpinStep> steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var values = new float[Names.Length];
        foreach (var step in steps)
        {
            foreach (var line in step.PayLines)
            {
                var cheap = line.Icon - FirstCheap;
                var expensive = line.Icon - FirstExpensive;
                if (cheap is >= 0 and < 4)
                {
                    values[cheap] += line.Multiplier;
                }
                else if (expensive is >= 0 and < 4)
                {
                    values[expensive] += line.Multiplier * ExpensiveCoef;
                }
            }
        }

        return new ElementsBalance { terra = values[0], water = values[1], fire = values[2], wind = values[3] };
    }

    /// <summary>The element that gathered most (the earlier one on a tie); a drawn one when none gathered anything.</summary>
    public static string MainElement(ElementsBalance balance, Random random)
    {
        ArgumentNullException.ThrowIfNull(balance);
        ArgumentNullException.ThrowIfNull(random);
        float[] values = [balance.terra, balance.water, balance.fire, balance.wind];
        var best = -1;
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i] > 0 && (best < 0 || values[i] > values[best]))
            {
                best = i;
            }
        }

        return Names[best >= 0 ? best : random.Next(Names.Length)];
    }
}
