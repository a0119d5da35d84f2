namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>Number helpers of the pick bonus game's labels.</summary>
public static class RewardTools
{
    /// <summary>The value has more than <paramref name="digits"/> decimal digits; never for fewer than 3 digits.</summary>
    public static bool ShorteningNeeded(long value, int digits)
    {
        if (digits < 3)
        {
            return false;
        }

        long limit = 1;
        for (var i = 0; i < digits; i++)
        {
            if (limit > long.MaxValue / 10)
            {
                return false;
            }

            limit *= 10;
        }

        return value >= limit;
    }
}
