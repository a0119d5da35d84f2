namespace SlotClient.Game.Slots.Themes.Zombie.Bonus;

/// <summary>
/// Turns the server's outcome of a shooting game (its multiplier, and whether the player survives) into the waves the
/// stage plays: how many zombies each wave brings, the gun its box holds, how many zombies the gun kills and what each
/// pays. A winning game shoots every wave down in at least eleven waves; in a losing one a line reaches the player
/// after a number of kills that fits the multiplier. Either way the rewards of the killed zombies add up to the
/// multiplier. The script is drawn at random and kept only when a replay of it gives the kills wanted; the search is
/// bounded, and when it finds nothing a plain script of whole waves shot down takes its place.
/// </summary>
public sealed partial class ZombieBalanceGenerator
{
    public const int CountBeretta = 7;
    public const int CountShotgun = 3;
    public const int CountM16 = 6;
    public const int CountGrenade = 4;
    public const int MaxWavesCount = 11;
    public const int MinZombieCount = 3;
    public const int MaxZombieCount = 5;
    public const int MaxZombieSteps = 5;
    public const float ZombieCoastOffset = 0.25f;
    public const int CoastsCount = 3;
    public const int GranadeLineKill = 2;

    /// <summary>Scripts drawn at most before the plain script is taken.</summary>
    public const int MaxSearchTries = 200;

    /// <summary>Search nodes visited at most over all tries, which bounds the time the stage waits for its first wave.</summary>
    public const int MaxSearchNodes = 60_000;

    /// <summary>The largest multiplier a winning script can pay: 55 zombies at the top reward.</summary>
    public const float MaxWinningMultiplier = 55 * 0.75f;

    /// <summary>A losing script needs more than this: no line reaches the player before the seventh wave.</summary>
    public const float MinLosingMultiplier = 7f;

    private static readonly Dictionary<int, int> Powers = new()
    {
        [(int)ZombieGunType.Beretta] = 1,
        [(int)ZombieGunType.Shotgun] = 3,
        [(int)ZombieGunType.M16] = 5,
        [(int)ZombieGunType.Grenade] = 10,
    };

    private readonly List<int> _gunsStart = [];
    private readonly Queue<(int Spawned, int Gun)> _steps = new();
    private readonly Queue<float> _rewards = new();
    private readonly List<int> _zombiesLines = [];
    private readonly List<int> _gunsLeft;
    private readonly Random _randomGenerator;
    private int _nodes;

    /// <summary>Builds the script and its rewards at once.</summary>
    /// <param name="isWinningGame">The player survives every wave.</param>
    /// <param name="finalMultiplier">The server's multiplier in total bets.</param>
    /// <param name="seed">Seed of the draws; the same seed gives the same script.</param>
    public ZombieBalanceGenerator(bool isWinningGame, float finalMultiplier, int seed)
    {
        _randomGenerator = new Random(seed);
        InitGuns();
        Multiplier = Normalise(finalMultiplier);
        List<(int Spawned, int Gun)>? script = null;
        var killed = 0;
        if (Multiplier > 0 && isWinningGame)
        {
            var low = (int)MathF.Ceiling(MathF.Max(Multiplier / 0.75f, 33));
            var target = Draw(low, Math.Max(low, 55));
            script = GenerateWavesZombiesSpownAndGuns(target);
            killed = target;
        }
        else if (Multiplier > MinLosingMultiplier)
        {
            script = GenerateWavesZombiesSpownAndGuns(out killed, (int)MathF.Ceiling(Multiplier / 0.75f), (int)MathF.Ceiling(4 * Multiplier));
        }

        // Kills whose rewards cannot add up to the multiplier (a winning game paying less than 33 quarter bets) do not do.
        if (script is not null && (killed * ZombieCoastOffset > Multiplier || killed * ZombieCoastOffset * CoastsCount < Multiplier))
        {
            script = null;
        }

        if (script is null && Multiplier > 0)
        {
            UsedFallback = true;
            script = FallbackScript(isWinningGame, Multiplier, out killed);
        }

        foreach (var pair in script ?? [])
        {
            _steps.Enqueue(pair);
        }

        foreach (var reward in CountRewards(Multiplier, killed))
        {
            _rewards.Enqueue(reward);
        }

        _gunsLeft = [.. _gunsStart];
        Waves = _steps.Count;
    }

    /// <summary>The zombies each gun kills: a grenade's 10 serves only the choice of guns (it clears two lines).</summary>
    public static IReadOnlyDictionary<int, int> GunsPower => Powers;

    /// <summary>The multiplier the script pays: the server's, in quarter total bets and within what a script can pay.</summary>
    public float Multiplier { get; }

    /// <summary>The search found nothing in its bounds and the plain script is played.</summary>
    public bool UsedFallback { get; }

    /// <summary>Waves of the script.</summary>
    public int Waves { get; }

    /// <summary>The server's multiplier as a script can pay it: quarter steps, not above a winning script's top; 0 for none.</summary>
    public static float Normalise(float multiplier)
    {
        if (!float.IsFinite(multiplier) || multiplier <= 0)
        {
            return 0;
        }

        var quarters = MathF.Max(1, MathF.Round(multiplier / ZombieCoastOffset, MidpointRounding.AwayFromZero));
        // No script of either kind kills more than 55 zombies at three quarters each.
        return MathF.Min(quarters * ZombieCoastOffset, MaxWinningMultiplier);
    }

    /// <summary>The next wave, or null once the script is over.</summary>
    public Step? GetNextStep()
    {
        if (!_steps.TryDequeue(out var pair))
        {
            return null;
        }

        _zombiesLines.Add(pair.Spawned);
        var kills = MakeStepWithGun(_zombiesLines, _gunsLeft, pair.Gun);
        var rewards = new List<float>(kills);
        for (var i = 0; i < kills && _rewards.TryDequeue(out var reward); i++)
        {
            rewards.Add(reward);
        }

        return new Step(pair.Spawned, pair.Gun, [.. rewards]);
    }

    /// <summary>The whole pool of guns, one a box: 7 Berettas, 3 Shotguns, 6 M16s, 4 Grenades.</summary>
    public static List<int> GunPool()
    {
        var pool = new List<int>(CountBeretta + CountShotgun + CountM16 + CountGrenade);
        Add(pool, ZombieGunType.Beretta, CountBeretta);
        Add(pool, ZombieGunType.Shotgun, CountShotgun);
        Add(pool, ZombieGunType.M16, CountM16);
        Add(pool, ZombieGunType.Grenade, CountGrenade);
        return pool;

        static void Add(List<int> pool, ZombieGunType gun, int count)
        {
            for (var i = 0; i < count; i++)
            {
                pool.Add((int)gun);
            }
        }
    }

    /// <summary>One wave's shot on the lines (index 0 the nearest kept line): the zombies it kills; the gun leaves the pool.</summary>
    public static int MakeStepWithGun(List<int> zombiesOnLines, List<int> gunsLeft, int gun)
    {
        ArgumentNullException.ThrowIfNull(zombiesOnLines);
        ArgumentNullException.ThrowIfNull(gunsLeft);
        var killed = 0;
        if (gun == (int)ZombieGunType.Grenade)
        {
            var cleared = 0;
            for (var i = 0; i < zombiesOnLines.Count && cleared < GranadeLineKill; i++)
            {
                if (zombiesOnLines[i] > 0)
                {
                    killed += zombiesOnLines[i];
                    zombiesOnLines[i] = 0;
                    cleared++;
                }
            }
        }
        else if (Powers.TryGetValue(gun, out var power))
        {
            for (var i = 0; i < zombiesOnLines.Count && power > 0; i++)
            {
                if (zombiesOnLines[i] >= power)
                {
                    zombiesOnLines[i] -= power;
                    killed += power;
                    power = 0;
                }
                else
                {
                    killed += zombiesOnLines[i];
                    power -= zombiesOnLines[i];
                    zombiesOnLines[i] = 0;
                }
            }
        }

        if (zombiesOnLines.Count >= MaxZombieSteps + 1 && zombiesOnLines[0] == 0)
        {
            zombiesOnLines.RemoveAt(0);
        }

        gunsLeft.Remove(gun);
        return killed;
    }

    /// <summary>The replay of a script: true when it kills exactly <paramref name="target"/> zombies.</summary>
    public static bool Simulate(List<(int Spawned, int Gun)> steps, int target)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var lines = new List<int>();
        var guns = GunPool();
        var total = 0;
        foreach (var (spawned, gun) in steps)
        {
            lines.Add(spawned);
            total += MakeStepWithGun(lines, guns, gun);
        }

        return total == target;
    }

    /// <summary>The replay of a losing script, up to the wave before six lines stand: its kills when they lie in [min, max], else −1.</summary>
    public static int Simulate(List<(int Spawned, int Gun)> steps, int minKilled, int maxKilled)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var lines = new List<int>();
        var guns = GunPool();
        var total = 0;
        foreach (var (spawned, gun) in steps)
        {
            if (lines.Count >= MaxZombieSteps + 1)
            {
                break;
            }

            lines.Add(spawned);
            total += MakeStepWithGun(lines, guns, gun);
        }

        return total >= minKilled && total <= maxKilled ? total : -1;
    }

    /// <summary>Some line still holds zombies.</summary>
    public static bool HasZombiesOnLines(List<int> lines)
    {
        ArgumentNullException.ThrowIfNull(lines);
        foreach (var line in lines)
        {
            if (line > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The waves left can still bring exactly the zombies wanted.</summary>
    public static bool CheckCanWinCondition(int wavesLeftCount, int currentZombiesCount, int zombiesToKillCount) =>
        currentZombiesCount + (MaxZombieCount * wavesLeftCount) >= zombiesToKillCount
        && currentZombiesCount + (MinZombieCount * wavesLeftCount) <= zombiesToKillCount;

    /// <summary>A losing search may go on: not too many killed, and no lines emptied once more than four stand.</summary>
    public static bool CheckCanLoseCondition(int currentKilledCount, int maxKilledZombiesCount, int linesCount, bool hasZombies) =>
        !(currentKilledCount > maxKilledZombiesCount || (!hasZombies && linesCount > MaxZombieSteps - 1));

    /// <summary>
    /// <paramref name="zombiesCountToKill"/> rewards of a quarter, a half or three quarters of the total bet adding up to
    /// <paramref name="finReward"/> (taken within what that many rewards can add up to).
    /// </summary>
    public float[] CountRewards(float finReward, int zombiesCountToKill)
    {
        if (zombiesCountToKill <= 0)
        {
            return [];
        }

        // In quarters, so the sum is exact whatever the floats.
        var wanted = Math.Clamp((int)MathF.Round(finReward / ZombieCoastOffset), zombiesCountToKill, zombiesCountToKill * CoastsCount);
        var quarters = new int[zombiesCountToKill];
        var sum = 0;
        for (var i = 0; i < quarters.Length; i++)
        {
            quarters[i] = Draw(1, CoastsCount + 1);
            sum += quarters[i];
        }

        var d = sum < wanted ? 1 : -1;
        while (sum != wanted)
        {
            var at = Draw(0, quarters.Length);
            if (quarters[at] + d is < 1 or > CoastsCount)
            {
                // A bounded look for a reward that can still move, from the drawn one on.
                at = NextMovable(quarters, at, d);
            }

            quarters[at] += d;
            sum += d;
        }

        var rewards = new float[quarters.Length];
        for (var i = 0; i < quarters.Length; i++)
        {
            rewards[i] = quarters[i] * ZombieCoastOffset;
        }

        return rewards;
    }

    private static int NextMovable(int[] quarters, int from, int d)
    {
        for (var k = 1; k < quarters.Length; k++)
        {
            var at = (from + k) % quarters.Length;
            if (quarters[at] + d is >= 1 and <= CoastsCount)
            {
                return at;
            }
        }

        return from;
    }

    private void InitGuns() => _gunsStart.AddRange(GunPool());

    private int Draw(int low, int high) => low >= high ? low : _randomGenerator.Next(low, high);

    private bool OutOfBudget => _nodes >= MaxSearchNodes;

    // Winning: scripts are drawn until one brings and kills exactly the target in at least eleven waves.
    private List<(int Spawned, int Gun)>? GenerateWavesZombiesSpownAndGuns(int killedZombiesCount)
    {
        for (var tries = 0; tries < MaxSearchTries && !OutOfBudget; tries++)
        {
            var state = new GenerationState(true, killedZombiesCount, killedZombiesCount, MaxWavesCount, [], [], [.. _gunsStart], 0, 0);
            if (GenarateSteps(state) is { } script && Simulate(script, killedZombiesCount))
            {
                return script;
            }
        }

        return null;
    }

    // Losing: scripts are drawn until one lets a line reach the player after a number of kills in the range.
    private List<(int Spawned, int Gun)>? GenerateWavesZombiesSpownAndGuns(out int killedZombiesCount, int minKilledZombies, int maxKilledZombies)
    {
        killedZombiesCount = 0;
        for (var tries = 0; tries < MaxSearchTries && !OutOfBudget; tries++)
        {
            var state = new GenerationState(false, minKilledZombies, maxKilledZombies, MaxWavesCount, [], [], [.. _gunsStart], 0, 0);
            if (GenarateSteps(state) is { } script)
            {
                var killed = Simulate(script, minKilledZombies, maxKilledZombies);
                if (killed >= minKilledZombies)
                {
                    killedZombiesCount = killed;
                    return script;
                }
            }
        }

        return null;
    }

    private List<(int Spawned, int Gun)>? GenarateSteps(GenerationState state)
    {
        if (++_nodes > MaxSearchNodes)
        {
            return null;
        }

        List<int> possibleSpawns = [3, 4, 5];
        var lines = state.zombiesOnLines;
        if (state.isWin)
        {
            var target = state.minZombiesToKillCount;
            if (state.currentGeneration.Count >= MaxWavesCount && state.currentZombiesCount == target && !HasZombiesOnLines(lines))
            {
                return state.currentGeneration;
            }

            if (state.currentZombiesCount < target && !CheckCanWinCondition(MaxWavesCount - state.currentGeneration.Count, state.currentZombiesCount, target))
            {
                return null;
            }
        }
        else
        {
            if (!CheckCanLoseCondition(state.currentKilledCount, state.maxZombiesToKillCount, lines.Count, HasZombiesOnLines(lines)))
            {
                return null;
            }

            if (lines.Count >= MaxZombieSteps && lines[0] > 0)
            {
                var killed = state.currentKilledCount;
                return state.minZombiesToKillCount < killed && killed <= state.maxZombiesToKillCount ? state.currentGeneration : null;
            }

            if (lines.Count == 0 || lines[0] <= 4)
            {
                possibleSpawns = [4, 5];
            }
        }

        return BustSpawns(state, possibleSpawns);
    }

    private List<(int Spawned, int Gun)>? BustSpawns(GenerationState state, List<int> possibleSpawns)
    {
        int spawned;
        do
        {
            spawned = TakeRandomSpawnedZombiesCount(state.currentGeneration.Count, state.maxWavesCount, possibleSpawns);
            var total = state.currentZombiesCount + spawned;
            if (total < state.maxZombiesToKillCount || (total == state.maxZombiesToKillCount && state.isWin))
            {
                List<int> guns = [(int)ZombieGunType.Beretta, (int)ZombieGunType.Shotgun, (int)ZombieGunType.M16];
                if (Draw(0, 3) <= 1)
                {
                    guns.Add((int)ZombieGunType.Grenade);
                }

                if (BustWeapons(state, guns, spawned) is { } script)
                {
                    return script;
                }
            }
        }
        while (spawned > 0 && possibleSpawns.Count > 0 && !OutOfBudget);

        return null;
    }

    private int TakeRandomSpawnedZombiesCount(int currentWavesCount, int maxWavesCount, List<int> possibleSpawns)
    {
        if (currentWavesCount >= maxWavesCount || possibleSpawns.Count == 0)
        {
            return 0;
        }

        var at = Draw(0, possibleSpawns.Count);
        var spawned = possibleSpawns[at];
        possibleSpawns.RemoveAt(at);
        return spawned;
    }

    private List<(int Spawned, int Gun)>? BustWeapons(GenerationState state, List<int> possibleGuns, int spawned)
    {
        do
        {
            var s = new GenerationState(state);
            s.zombiesOnLines.Add(spawned);
            s.currentZombiesCount += spawned;
            var gun = GetGun(s, possibleGuns);
            if (gun < 1)
            {
                return null;
            }

            possibleGuns.Remove(gun);
            s.currentGeneration.Add((spawned, gun));
            s.currentKilledCount += MakeStepWithGun(s.zombiesOnLines, s.gunsLeft, gun);
            var reached = s.isWin && s.zombiesOnLines.Count >= MaxZombieSteps && s.zombiesOnLines[0] > 0;
            if (!reached)
            {
                var result = GenarateSteps(s);
                if (!s.isWin)
                {
                    return result;
                }

                if (result is { Count: >= MaxWavesCount })
                {
                    return result;
                }
            }
        }
        while (possibleGuns.Count > 0 && HasZombiesOnLines(state.zombiesOnLines) && !OutOfBudget);

        return null;
    }

    private int GetGun(GenerationState s, List<int> possibleGuns)
    {
        var minCount = 1;
        if (!s.isWin)
        {
            var oldest = s.zombiesOnLines.FindIndex(static line => line > 0);
            var reach = oldest < 0 ? 0 : s.zombiesOnLines.Count - oldest;
            if (reach >= 3 && s.currentKilledCount < s.minZombiesToKillCount)
            {
                minCount = reach > 3 ? s.zombiesOnLines[0] : Powers[(int)ZombieGunType.Shotgun];
            }
        }

        var maxCount = Draw(0, 3) == 0 ? 11 : 6;
        return GetGunToKillCountOfZombiesInInterval(s.zombiesOnLines, s.gunsLeft, possibleGuns, minCount, maxCount);
    }

    private int GetGunToKillCountOfZombiesInInterval(List<int> zombiesOnLines, List<int> gunsLeft, List<int> possibleGuns, int minCount, int maxCount)
    {
        var reachable = 0;
        var holding = 0;
        for (var i = 0; i < zombiesOnLines.Count && holding < GranadeLineKill; i++)
        {
            reachable += zombiesOnLines[i];
            holding += zombiesOnLines[i] > 0 ? 1 : 0;
        }

        var candidates = new List<int>(possibleGuns);
        while (candidates.Count > 0)
        {
            var at = Draw(0, candidates.Count);
            var gun = candidates[at];
            candidates.RemoveAt(at);
            var power = Powers[gun];
            if (gunsLeft.Contains(gun) && power >= minCount && (reachable <= maxCount || power <= maxCount))
            {
                return gun;
            }
        }

        return -1;
    }

    // The plain script: each wave is shot down whole by a gun that kills exactly it, until the kills can pay the
    // multiplier; a losing game then lets full waves walk on, unshot, until a line reaches the player.
    private static List<(int Spawned, int Gun)> FallbackScript(bool isWinningGame, float multiplier, out int killed)
    {
        var wanted = Math.Max(1, (int)MathF.Ceiling(multiplier / (ZombieCoastOffset * CoastsCount)));
        var guns = GunPool();
        var script = new List<(int Spawned, int Gun)>();
        var lines = new List<int>();
        killed = 0;
        while (killed < wanted && guns.Count > 0)
        {
            var size = Math.Min(MaxZombieCount, wanted - killed);
            var gun = WholeWaveGun(guns, ref size);
            if (gun < 1)
            {
                break;
            }

            script.Add((size, gun));
            lines.Add(size);
            killed += MakeStepWithGun(lines, guns, gun);
        }

        for (var walks = 0; !isWinningGame && walks < 2 * MaxZombieSteps && !(lines.Count >= MaxZombieSteps && lines[0] > 0); walks++)
        {
            script.Add((MaxZombieCount, (int)ZombieGunType.None));
            lines.Add(MaxZombieCount);
            MakeStepWithGun(lines, guns, (int)ZombieGunType.None);
        }

        return script;
    }

    // A gun of the pool that kills a wave of the size whole; the size shrinks until one does.
    private static int WholeWaveGun(List<int> guns, ref int size)
    {
        for (; size > 0; size--)
        {
            int[] fits = size switch
            {
                5 => [(int)ZombieGunType.M16, (int)ZombieGunType.Grenade],
                3 => [(int)ZombieGunType.Shotgun, (int)ZombieGunType.Grenade],
                1 => [(int)ZombieGunType.Beretta, (int)ZombieGunType.Grenade],
                _ => [(int)ZombieGunType.Grenade],
            };
            foreach (var gun in fits)
            {
                if (guns.Contains(gun))
                {
                    return gun;
                }
            }
        }

        return -1;
    }
}
