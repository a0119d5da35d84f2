namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>
/// How many crystals each step of the flight brings: the whole part of the server's multiplier cut into chunks of 3
/// to 7 and a final chunk of 5 to 7. A remainder below 3 joins the chunk before it (or the final one), so no chunk
/// drops below 3 and nothing is taken from an empty plan; a multiplier no larger than the final chunk is one step of
/// its own whole part (at least one crystal).
/// </summary>
public static class SpaceCrystalPlan
{
    /// <summary>Bounds of a chunk and of the final chunk.</summary>
    public const int MinChunk = 3, MaxChunk = 7, MinFinal = 5, MaxFinal = 7;

    /// <summary>Most crystals a plan holds, so a huge record cannot make the flight endless.</summary>
    public const int MaxCrystals = 2_000;

    /// <summary>The plan for <paramref name="multiplier"/>; <paramref name="range"/> draws an int in [min, max).</summary>
    public static List<int> Build(double multiplier, Func<int, int, int> range)
    {
        ArgumentNullException.ThrowIfNull(range);
        var whole = double.IsFinite(multiplier) && multiplier > 0 ? (int)Math.Min(Math.Floor(multiplier), MaxCrystals) : 0;
        var final = range(MinFinal, MaxFinal + 1);
        if (whole <= final)
        {
            return [Math.Max(1, whole)];
        }

        var plan = new List<int>();
        var rest = whole - final;
        while (rest > 0)
        {
            var chunk = Math.Min(range(MinChunk, MaxChunk + 1), rest);
            if (chunk < MinChunk)
            {
                if (plan.Count > 0)
                {
                    plan[^1] += chunk;
                }
                else
                {
                    final += chunk;
                }
            }
            else
            {
                plan.Add(chunk);
            }

            rest -= chunk;
        }

        plan.Add(final);
        return plan;
    }
}
