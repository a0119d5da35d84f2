namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>
/// Turns the server's target win and booster counts into the coin plan of one game: coin values from a fixed series,
/// amounts in the machine's proportions that sum to just below the target, 60 cheap coins on top, and the table limits.
/// Single precision where the proportions are taken, so the plan matches the server's figures to the coin.
/// </summary>
public sealed class CoinDoserBalanceHelper
{
    public const int BaseGameTime = 30;
    public const int BaseGameCoins = 170;
    public const float BoosterToCoinCoef = 2.0f;
    public const int AdditionalCheapCoins = 60;
    public const float InGameCoefEmpty = 0.4f;
    public const float InGameCoef = 0.55f;

    // Past this many coins the rest of the amounts is shared out in one step, so a huge target never holds a frame.
    public const int MaxCountedTurns = 4096;

    private static readonly float[] CoinValueCycle = [1.25f, 1.5f, 2f, 2.5f, 3f, 4f, 5f, 6.25f, 7.5f, 10f];

    private readonly Dictionary<MachineType, float[][]> _machineConfigDict = new()
    {
        [MachineType.Free] = [[1f, 3f], [0.7f, 0.3f]],
        [MachineType.Minimum] = [[1f, 3f], [0.4f, 0.6f]],
        [MachineType.Medium] = [[1f, 3f, 9f], [0.3f, 0.3f, 0.4f]],
        [MachineType.Maximum] = [[1f, 3f, 9f], [0.2f, 0.4f, 0.4f]],
    };

    private MachineType _machineType = MachineType.NotSetYet;
    private long _totalWinDesired;
    private int[] _totalBoostersDesired = new int[5];
    private long[] _coinValues = [];
    private long[] _coinAmount = [];

    public IReadOnlyList<long> CoinValues => _coinValues;

    public IReadOnlyList<long> CoinAmounts => _coinAmount;

    public List<PickableBalance> GetBalance(MachineType machineType, long totalWinDesired, int[] totalBoostersDesired, int gameTime)
    {
        _machineType = machineType;
        _totalWinDesired = totalWinDesired;
        _totalBoostersDesired = totalBoostersDesired ?? new int[5];
        FillBuckets(gameTime);
        return Calculate();
    }

    /// <summary>The bucket whose share lags furthest behind; ties and no lag at all go to the lower index.</summary>
    public static int GetNeededItemIndex(int buckets, float[] shares, float[] resultWeight)
    {
        var sum = 0f;
        for (var i = 0; i < buckets; i++)
        {
            sum += resultWeight[i];
        }

        var best = 0;
        var bestDeficit = 0f;
        for (var i = 0; i < buckets; i++)
        {
            var deficit = shares[i] - (resultWeight[i] / sum);
            if (deficit > bestDeficit)
            {
                bestDeficit = deficit;
                best = i;
            }
        }

        return best;
    }

    /// <summary>The largest number of the series 1.25, 1.5, 2 … 10, 12.5 … strictly below totalWin ÷ coinsNum, truncated; 1 below 2.</summary>
    public static long GetBaseCoinValue(long totalWin, long coinsNum)
    {
        var quotient = coinsNum == 0 ? 0 : totalWin / coinsNum;
        if (quotient < 2)
        {
            return 1;
        }

        double value = 1, factor = 1;
        while (true)
        {
            double candidate = 0;
            for (var i = 0; i < CoinValueCycle.Length; i++)
            {
                candidate = factor * CoinValueCycle[i];
                if (candidate >= quotient)
                {
                    return (long)value;
                }

                value = candidate;
            }

            factor = candidate;
        }
    }

    public static int MaxInGame(PickableType type, long amount) =>
        (int)MathF.Ceiling((type == PickableType.Empty ? InGameCoefEmpty : InGameCoef) * amount);

    public static int MaxInGame(int collectAmount) => (int)MathF.Ceiling(InGameCoef * collectAmount);

    public void FillBuckets(int gameTime)
    {
        if (!_machineConfigDict.TryGetValue(_machineType, out var config))
        {
            _coinValues = [];
            _coinAmount = [];
            return;
        }

        var weights = config[0];
        var shares = config[1];
        var buckets = shares.Length;
        var boosterSum = 0;
        for (var i = 0; i < _totalBoostersDesired.Length; i++)
        {
            boosterSum += _totalBoostersDesired[i];
        }

        var draws = (int)(((float)gameTime * BaseGameCoins / BaseGameTime) - (BoosterToCoinCoef * boosterSum));
        var resultWeight = (float[])weights.Clone();
        var drawCount = new long[buckets];
        for (var d = 0; d < draws; d++)
        {
            var i = GetNeededItemIndex(buckets, shares, resultWeight);
            drawCount[i]++;
            resultWeight[i] += weights[i];
        }

        var weightSum = 0f;
        for (var i = 0; i < buckets; i++)
        {
            weightSum += resultWeight[i];
        }

        var values = new long[buckets];
        for (var i = 0; i < buckets; i++)
        {
            var win = (long)((float)_totalWinDesired / weightSum * resultWeight[i]);
            values[i] = GetBaseCoinValue(win, drawCount[i]);
        }

        _coinValues = values;
        _coinAmount = CountCoins(weights, shares, values, _totalWinDesired);
        _coinAmount[0] += AdditionalCheapCoins;
    }

    public List<PickableBalance> Calculate()
    {
        var list = new List<PickableBalance>(8);
        if (_coinValues.Length == 0)
        {
            return list;
        }

        list.Add(new PickableBalance(PickableType.Empty, _coinValues[0], 0, 1, MaxInGame(PickableType.Empty, _coinAmount[0]), (int)_coinAmount[0]));
        list.Add(new PickableBalance(PickableType.Valuable, _coinValues[1], 0, 3, MaxInGame(PickableType.Valuable, _coinAmount[1]), (int)_coinAmount[1]));
        if (_machineType is MachineType.Medium or MachineType.Maximum)
        {
            list.Add(new PickableBalance(PickableType.Grand, _coinValues[2], 0, 6, MaxInGame(PickableType.Grand, _coinAmount[2]), (int)_coinAmount[2]));
        }

        if (_machineType == MachineType.Maximum)
        {
            list.Add(new PickableBalance(PickableType.Hourglass, 0, 5, 20, 2, 4));
        }

        AddBoosters(list);
        return list;
    }

    public void AddBoosters(List<PickableBalance> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var i = 0; i < _totalBoostersDesired.Length && i < 5; i++)
        {
            var count = _totalBoostersDesired[i];
            if (count > 0)
            {
                list.Add(new PickableBalance(PickableType.Booster, 0, 0, 5, MaxInGame(count), count, (BoosterType)i));
            }
        }
    }

    // Coins are counted one at a time toward the target; after MaxCountedTurns the rest is shared out in the proportions
    // the one-at-a-time choice settles on (count × weight in the machine's shares), keeping the sum below the target.
    private static long[] CountCoins(float[] weights, float[] shares, long[] values, long target)
    {
        var buckets = values.Length;
        var amounts = new long[buckets];
        var resultWeight = (float[])weights.Clone();
        long total = 0;
        for (var turn = 0; turn < MaxCountedTurns; turn++)
        {
            var i = GetNeededItemIndex(buckets, shares, resultWeight);
            if (total + values[i] >= target)
            {
                return amounts;
            }

            total += values[i];
            amounts[i]++;
            resultWeight[i] += weights[i];
        }

        double perUnit = 0;
        for (var i = 0; i < buckets; i++)
        {
            perUnit += shares[i] * values[i] / weights[i];
        }

        var remaining = target - total;
        var k = remaining / perUnit;
        long added = 0;
        for (var i = 0; i < buckets; i++)
        {
            var extra = (long)(k * shares[i] / weights[i]);
            amounts[i] += extra;
            added += extra * values[i];
        }

        if (added >= remaining && amounts[0] > 0)
        {
            amounts[0] = Math.Max(0, amounts[0] - ((added - remaining) / values[0]) - 1);
        }

        return amounts;
    }
}
