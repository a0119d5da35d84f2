/*
 * Checks the generator that scripts the Zombie shooting game from a win flag, a multiplier and a
 * seed. Play drains a generator through GetNextStep until it returns null and replays each step
 * with MakeStepWithGun on lines of its own, so a script is held to the shooting rule and not just
 * to its own figures. The tests then judge the lines left standing, the wave and kill counts and,
 * through AssertRewards, the sum paid out.
 */
using SlotClient.Game.Slots.Themes.Zombie.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Zombie;

public sealed class ZombieBalanceGeneratorTests
{
    public static TheoryData<float, int> WinningGames => new() { { 20f, 1 }, { 20f, 2 }, { 25.5f, 3 }, { 30f, 4 }, { 41.25f, 5 } };

    public static TheoryData<float, int> LosingGames => new() { { 8f, 1 }, { 8f, 7 }, { 12.5f, 2 }, { 16f, 3 }, { 19.75f, 4 } };

    [Theory]
    [MemberData(nameof(WinningGames))]
    public void AWinningScript_ShootsEveryWaveDownInElevenWaves_AndItsRewardsAddUpToTheMultiplier(float multiplier, int seed)
    {
        var generator = new ZombieBalanceGenerator(true, multiplier, seed);
        var (steps, lines) = Play(generator);
        Assert.False(generator.UsedFallback);
        Assert.True(steps.Count >= ZombieBalanceGenerator.MaxWavesCount);
        var spawned = steps.Sum(static s => s.ZombiesSpawned);
        // Eleven waves of 3 to 5 zombies give 33 to 55. A high multiplier raises the lower bound:
        // 41.25 / 0.75 needs all 55, while 20 / 0.75 rounds up to 27 and leaves it at 33.
        Assert.InRange(spawned, Math.Max(33, (int)Math.Ceiling(multiplier / 0.75f)), 55);
        // Steps after the last wave may still shoot at what is left, but they must spawn nothing.
        for (var i = 0; i < steps.Count; i++)
        {
            Assert.InRange(steps[i].ZombiesSpawned, i < ZombieBalanceGenerator.MaxWavesCount ? 3 : 0, i < ZombieBalanceGenerator.MaxWavesCount ? 5 : 0);
        }

        Assert.Equal(spawned, steps.Sum(static s => s.KilledRewards.Length));
        Assert.DoesNotContain(lines, static line => line > 0);
        AssertRewards(steps, multiplier);
    }

    [Theory]
    [MemberData(nameof(LosingGames))]
    public void ALosingScript_LetsALineReachThePlayer_AfterKillsThatFitTheMultiplier(float multiplier, int seed)
    {
        var generator = new ZombieBalanceGenerator(false, multiplier, seed);
        var (steps, lines) = Play(generator);
        Assert.False(generator.UsedFallback);
        var killed = steps.Sum(static s => s.KilledRewards.Length);
        // A kill pays 0.25 to 0.75, so a multiplier of 8 takes between 11 and 32 kills.
        Assert.InRange(killed, (int)Math.Ceiling(multiplier / 0.75f), (int)Math.Ceiling(4 * multiplier));
        // Index 0 is the oldest line and so the nearest to the player; the game is lost only if
        // zombies still stand in it.
        Assert.True(lines.Count >= ZombieBalanceGenerator.MaxZombieSteps && lines[0] > 0, "no line reached the player");
        AssertRewards(steps, multiplier);
    }

    [Fact]
    public void TheSameSeed_GivesTheSameScript_AndAfterTheLastWaveThereIsNone()
    {
        var first = Play(new ZombieBalanceGenerator(true, 22f, 77)).Steps;
        var again = new ZombieBalanceGenerator(true, 22f, 77);
        foreach (var step in first)
        {
            var other = again.GetNextStep()!;
            // The rewards are compared apart from the tuple, because a tuple would compare the
            // arrays by reference and not by content.
            Assert.Equal((step.ZombiesSpawned, step.GunChoosed), (other.ZombiesSpawned, other.GunChoosed));
            Assert.Equal(step.KilledRewards, other.KilledRewards);
        }

        Assert.Null(again.GetNextStep());
        Assert.Null(again.GetNextStep());
    }

    /// <summary>
    /// The paid value is the nearest quarter, so 3.1 becomes 3 and 12.4 becomes 12.5, and it is
    /// capped at 41.25, which is 55 kills at 0.75.
    /// </summary>
    [Theory]
    [InlineData(true, 3.1f, 3f)]
    [InlineData(false, 5f, 5f)]
    [InlineData(false, 7f, 7f)]
    [InlineData(true, 100f, 41.25f)]
    [InlineData(false, 12.4f, 12.5f)]
    public void AMultiplierNoSearchCanPay_IsNormalised_AndPlayedByAPlainScriptOfTheSameSum(bool winning, float multiplier, float paid)
    {
        var generator = new ZombieBalanceGenerator(winning, multiplier, 3);
        Assert.Equal(paid, generator.Multiplier);
        var (steps, lines) = Play(generator);
        Assert.NotEmpty(steps);
        AssertRewards(steps, paid);
        if (!winning)
        {
            Assert.True(lines.Count >= ZombieBalanceGenerator.MaxZombieSteps && lines[0] > 0, "no line reached the player");
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-4f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void NoMultiplier_GivesNoWaves(float multiplier)
    {
        var generator = new ZombieBalanceGenerator(false, multiplier, 1);
        Assert.Equal(0, generator.Multiplier);
        Assert.Null(generator.GetNextStep());
    }

    [Fact]
    public void RewardsAreQuartersToThreeQuarters_AddingUpExactly()
    {
        var generator = new ZombieBalanceGenerator(true, 20f, 9);
        // Twenty rewards can add up to anything from 5 to 15, so 8.5 is within reach.
        var rewards = generator.CountRewards(8.5f, 20);
        Assert.Equal(20, rewards.Length);
        Assert.All(rewards, static r => Assert.Contains(r, new[] { 0.25f, 0.5f, 0.75f }));
        Assert.Equal(8.5f, rewards.Sum());
    }

    private static void AssertRewards(List<ZombieBalanceGenerator.Step> steps, float multiplier)
    {
        var all = steps.SelectMany(static s => s.KilledRewards).ToList();
        Assert.All(all, static r => Assert.Contains(r, new[] { 0.25f, 0.5f, 0.75f }));
        // Exact equality works on these floats because quarters have an exact binary form and
        // small sums of them do not round.
        Assert.Equal(multiplier, all.Sum());
    }

    // Replays the steps on lines of its own, as the stage's shots fall: the nearest lines first.
    private static (List<ZombieBalanceGenerator.Step> Steps, List<int> Lines) Play(ZombieBalanceGenerator generator)
    {
        var steps = new List<ZombieBalanceGenerator.Step>();
        var lines = new List<int>();
        var guns = ZombieBalanceGenerator.GunPool();
        for (var step = generator.GetNextStep(); step is not null; step = generator.GetNextStep())
        {
            Assert.True(steps.Count < 40, "a script without end");
            steps.Add(step);
            // The new wave joins at the far end before the gun fires, so a step's shots can reach
            // the zombies it has just spawned.
            lines.Add(step.ZombiesSpawned);
            var kills = ZombieBalanceGenerator.MakeStepWithGun(lines, guns, step.GunChoosed);
            Assert.Equal(kills, step.KilledRewards.Length);
        }

        return (steps, lines);
    }
}
