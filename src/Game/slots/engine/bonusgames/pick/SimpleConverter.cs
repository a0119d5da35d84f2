namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>Turns one group's server records into steps: each record a pick, then the last record's list as the values of the missed items.</summary>
public sealed class SimpleConverter
{
    /// <summary>The steps of one group; both server doubles are cut towards zero to whole numbers.</summary>
    public List<ConfigStep> GetStepsList(long totalBet, List<BonusGameplay> gameplayList, bool multipliersOnly)
    {
        ArgumentNullException.ThrowIfNull(gameplayList);
        var steps = new List<ConfigStep>(gameplayList.Count + 8);
        for (var i = 0; i < gameplayList.Count; i++)
        {
            var play = gameplayList[i];
            steps.Add(CreateStep(Truncate(play.value), Truncate(play.multiplier), play.group, pick: true, totalBet, multipliersOnly));
        }

        if (gameplayList.Count > 0 && gameplayList[^1] is { list: { } missed } last)
        {
            for (var i = 0; i < missed.Count; i++)
            {
                steps.Add(CreateStep(Truncate(missed[i]), 0, last.group, pick: false, totalBet, multipliersOnly));
            }
        }

        return steps;
    }

    /// <summary>The kind and value of a whole number: coins times the bet, next (-1), collect (0) or a multiplier.</summary>
    public static ConfigStep CreateStep(long v, long extraMultiplier, int group, bool pick, long totalBet, bool multipliersOnly)
    {
        var step = new ConfigStep { Group = group, Pick = pick };
        if (v >= 1 && !multipliersOnly)
        {
            step.SetUp(checked(v * totalBet), extraMultiplier, ItemRewardType.Coins);
        }
        else if (v == -1)
        {
            step.SetUp(-1, extraMultiplier, ItemRewardType.Next);
        }
        else if (v == 0)
        {
            step.SetUp(0, extraMultiplier, ItemRewardType.Collect);
        }
        else
        {
            step.SetUp(Math.Abs(v), extraMultiplier, ItemRewardType.Multiplier);
        }

        return step;
    }

    // A hostile double (NaN, infinities, beyond 64 bits) reads as 0 rather than failing the stage.
    private static long Truncate(double value) =>
        double.IsFinite(value) && Math.Abs(value) < 9e15 ? (long)Math.Truncate(value) : 0;
}
