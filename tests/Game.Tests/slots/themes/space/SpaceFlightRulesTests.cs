/*
 * Checks the flight's pure rules without a running game: cutting a multiplier into crystal chunks,
 * reading a drag as a swipe, and naming the lanes around the ship. The plan takes its random
 * source as a delegate, so fixed draws can pin exact plans, while a seeded generator covers a wide
 * range of multipliers.
 */
using System.Numerics;
using SlotClient.Game.Slots.Themes.Space.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Space;

/// <summary>The flight's own rules: the crystal plan and the reading of swipes.</summary>
public sealed class SpaceFlightRulesTests
{
    /// <summary>
    /// With 30, the final chunk draws 6 and leaves 24; three sevens leave 3, giving [7, 7, 7, 3,
    /// 6]. With 14, the final 5 leaves 9, and taking 7 would leave 2, too little for a chunk, so 9
    /// stays whole. A multiplier of 0.4 still gives one crystal.
    /// </summary>
    public static TheoryData<double, int[], int[]> Plans => new()
    {
        // Multiplier, the draws in order (the final chunk first), the plan.
        { 30, [6, 7, 7, 7, 3], [7, 7, 7, 3, 6] },
        { 10, [5, 7], [5, 5] },
        { 14, [5, 7], [9, 5] },
        { 7.9, [6, 7], [7] },
        { 4, [6], [4] },
        { 0.4, [5], [1] },
        { 13, [6, 6], [7, 6] },
        { 8, [5, 7], [3, 5] },
    };

    [Theory]
    [MemberData(nameof(Plans))]
    public void ThePlan_CutsTheWholeMultiplier_IntoChunksOfThreeOrMore_EndingWithTheFinalOne(double multiplier, int[] draws, int[] expected)
    {
        var next = 0;
        // The upper bound is exclusive, as in Random.Next, so a scripted draw is clamped to max -
        // 1. The last draw repeats when the plan asks for more.
        var plan = SpaceCrystalPlan.Build(multiplier, (min, max) => Math.Clamp(draws[Math.Min(next++, draws.Length - 1)], min, max - 1));
        Assert.Equal(expected, plan);
    }

    [Fact]
    public void ARandomPlan_AlwaysAddsUpToTheWholeMultiplier_WithNoChunkBelowThree()
    {
        var random = new Random(5);
        for (var m = 6; m < 400; m++)
        {
            var plan = SpaceCrystalPlan.Build(m + 0.7, (min, max) => random.Next(min, max));
            Assert.Equal(m, plan.Sum());
            Assert.All(plan, c => Assert.True(c >= SpaceCrystalPlan.MinChunk));
            // The final chunk may pass MaxFinal by up to MinChunk - 1, the largest remainder too
            // small to be a chunk itself.
            Assert.InRange(plan[^1], SpaceCrystalPlan.MinFinal, SpaceCrystalPlan.MaxFinal + SpaceCrystalPlan.MinChunk - 1);
        }

        Assert.Equal(SpaceCrystalPlan.MaxCrystals, SpaceCrystalPlan.Build(1e12, (min, max) => random.Next(min, max)).Sum());
    }

    /// <summary>
    /// The longer axis decides, so (10, -100) is up. A drag of 6 along one axis is enough, but (5,
    /// -5) is not.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, SwipeDirection.Right)]
    [InlineData(-100f, 0f, SwipeDirection.Left)]
    [InlineData(0f, -100f, SwipeDirection.Up)]
    [InlineData(100f, 3f, SwipeDirection.Right)]
    [InlineData(10f, -100f, SwipeDirection.Up)]
    [InlineData(0f, 100f, null)]
    [InlineData(6f, 0f, SwipeDirection.Right)]
    [InlineData(5f, -5f, null)]
    [InlineData(-3f, 4f, null)]
    public void ASwipe_NeedsOneAxisPastTheThreshold_AndDownMeansNothing(float dx, float dy, SwipeDirection? expected)
    {
        var press = new Vector2(400f, 300f);
        Assert.Equal(expected, SpaceBonusGameSwipeHandler.Read(press, press + new Vector2(dx, dy)));
    }

    /// <summary>
    /// There are five lanes, 0 to 4. From lane 2 the neighbours are 3 then 1, and an outer lane has
    /// only one.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 }, new[] { 2, 3, 4 })]
    [InlineData(2, new[] { 3, 1 }, new[] { 0, 4 })]
    [InlineData(4, new[] { 3 }, new[] { 0, 1, 2 })]
    public void TheLanes_NameTheNeighboursRightFirst_AndTheFarOnesInOrder(int ship, int[] neighbours, int[] far)
    {
        var lanes = new SpaceLinesController();
        lanes.SetShipLine(ship);
        Assert.Equal(neighbours, lanes.GetNeighbourLines().Select(l => l.LineId));
        Assert.Equal(far, lanes.GetDistantLines().Select(l => l.LineId));
        Assert.Equal(ship != 0, lanes.CanMove(SwipeDirection.Left));
        Assert.Equal(ship != 4, lanes.CanMove(SwipeDirection.Right));
        Assert.True(lanes.CanMove(SwipeDirection.Up));
    }
}
