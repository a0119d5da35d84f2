namespace SlotClient.Game.Slots.Themes.RichWheels.Bonus;

/// <summary>
/// How the driving stage cuts the server's multiplier into steps of coins: the whole part only, a last step of 5 to 7
/// coins, steps of 3 to 7 before it, a remainder below 3 merged into the step before (or the last one); the steps add
/// up to the whole part (at most <see cref="MostCoins"/>), and a multiplier below the last step's draw is one step of
/// its whole part.
/// </summary>
public static class RWWinPlan
{
    /// <summary>Coins planned at most; a larger multiplier still shows the server's amount at the end.</summary>
    public const int MostCoins = 200;

    /// <summary>The coins of each step, in order; empty for a multiplier below 1.</summary>
    public static List<int> Cut(double multiplier, Func<int, int, int> range)
    {
        ArgumentNullException.ThrowIfNull(range);
        var plan = new List<int>();
        if (!double.IsFinite(multiplier) || multiplier < 1)
        {
            return plan;
        }

        var whole = (int)Math.Min(MostCoins, Math.Floor(multiplier));
        var last = range(5, 8);
        if (whole <= last)
        {
            plan.Add(whole);
            return plan;
        }

        var rest = whole - last;
        while (rest > 0)
        {
            var b = Math.Min(range(3, 8), rest);
            if (b < 3)
            {
                if (plan.Count > 0)
                {
                    plan[^1] += b;
                }
                else
                {
                    last += b;
                }
            }
            else
            {
                plan.Add(b);
            }

            rest -= b;
        }

        plan.Add(last);
        return plan;
    }
}
