using System.Text.Json.Serialization;
using SlotClient.Contracts.Shop;

namespace SlotClient.Contracts.User;

/// <summary>A level-up reward: coins, boosters by multiplier and status points.</summary>
public sealed class LevelReward
{
    private Dictionary<int, int>? _boosters;

    public long coins;

    public int booster_x2;

    public int booster_x3;

    public int booster_x4;

    public int booster_x5;

    public int booster_x10;

    public int booster_x20;

    public int statusPoints;

    /// <summary>Booster count by multiplier (2, 3, 4, 5, 10, 20), built on first use.</summary>
    [JsonIgnore]
    public Dictionary<int, int> Boosters => _boosters ??= new Dictionary<int, int>
    {
        [2] = booster_x2,
        [3] = booster_x3,
        [4] = booster_x4,
        [5] = booster_x5,
        [10] = booster_x10,
        [20] = booster_x20,
    };

    /// <summary>Sum of the booster counts.</summary>
    public int GetSumBoosters()
    {
        var sum = 0;
        foreach (var count in Boosters.Values)
        {
            sum += count;
        }

        return sum;
    }
}
