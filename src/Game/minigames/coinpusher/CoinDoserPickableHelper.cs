namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>The current game's coin plan and the choice of what the table places next.</summary>
public static class CoinDoserPickableHelper
{
    /// <summary>The plan of the game being played; replaced at every game reset.</summary>
    public static List<PickableBalance> CurrentGamePickablesList { get; set; } = [];

    /// <summary>The plan entry of an object of this kind.</summary>
    public static PickableBalance? Find(PickableType type, BoosterType boosterType)
    {
        var list = CurrentGamePickablesList;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].PickableType == type && list[i].BoosterType == boosterType)
            {
                return list[i];
            }
        }

        return null;
    }

    /// <summary>
    /// The entries that may be placed now and the sum of their chances; the count of entries not yet used up also
    /// includes those held back for the moment, so the table knows whether more may come later.
    /// </summary>
    public static int GetAvailablePickables(long collectedWin, long totalWinDesired, List<PickableBalance> available, out int totalAvailableCount)
    {
        ArgumentNullException.ThrowIfNull(available);
        available.Clear();
        totalAvailableCount = 0;
        var totalChance = 0;
        var list = CurrentGamePickablesList;
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (!entry.HasCollectedMaxNumber())
            {
                totalAvailableCount++;
            }

            if (entry.Available() && collectedWin + entry.CoinsValue < totalWinDesired)
            {
                totalChance += entry.Chance;
                available.Add(entry);
            }
        }

        return totalChance;
    }

    /// <summary>Draws the next entry by chance, each entry covering exactly its chance's share of the range.</summary>
    public static PickableBalance? GetNextSpawn(long collectedWin, long totalWinDesired, List<PickableBalance> scratch, out bool hasPickableToCollect)
    {
        var totalChance = GetAvailablePickables(collectedWin, totalWinDesired, scratch, out var count);
        hasPickableToCollect = count > 0;
        if (totalChance <= 0)
        {
            return null;
        }

        var r = Engine.Randomness.GameRandom.Range(0, totalChance);
        for (var i = 0; i < scratch.Count; i++)
        {
            r -= scratch[i].Chance;
            if (r < 0)
            {
                return scratch[i];
            }
        }

        return scratch[^1];
    }

    public static void ResetGenerationLocks()
    {
        var list = CurrentGamePickablesList;
        for (var i = 0; i < list.Count; i++)
        {
            list[i].LockedForCurrentGeneration(false);
        }
    }
}
