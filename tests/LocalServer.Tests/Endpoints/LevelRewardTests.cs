/*
 * Puts a player one point below a level in the database, plays one spin and compares the reward in
 * the answer with the expected one. Each case starts its own server and player.
 */
using System.Text.Json.Nodes;
using SlotClient.LocalServer.Rules;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>What a spin that reaches a level pays: a hundredth of the coins the level took, and boosters only up to level 30.</summary>
public sealed class LevelRewardTests
{
    /// <summary>
    /// The coins come to 1,000 for each level already held: reaching 30 pays 29 × 1,000. Levels 30
    /// and 31 stand on either side of the point where boosters stop.
    /// </summary>
    [Theory]
    [InlineData(2, 1_000L, 2)]
    [InlineData(30, 29_000L, 2)]
    [InlineData(31, 30_000L, 0)]
    [InlineData(200, 199_000L, 0)]
    public async Task ASpinThatReachesALevel_PaysAHundredthOfTheCoinsTheLevelTook_AndBoostersOnlyUpToLevel30(int reached, long coins, int boosters)
    {
        await using var harness = await ServerHarness.StartAsync();
        var token = await harness.LoginAsync("guest", $"level-reward-{reached}");
        var player = harness.Server.Store.FindPlayerByToken(token)!;
        // One point short of the level, so this single spin crosses it. The large balance covers
        // the bet at any of the levels tested.
        await harness.Server.Store.WriteAsync(store => store.Execute(
            "UPDATE players SET level = $level, points = $points, balance = $balance WHERE id = $id;",
            ("$level", reached - 1), ("$points", LevelTable.PointsToReach(reached) - 1), ("$balance", 1_000_000_000L), ("$id", player.Id)));
        // Counted before the spin, so boosters the player already has don't pass for the reward.
        var before = X2Boosters(await harness.GameDataAsync(token, "user/status"));

        var data = await harness.GameDataAsync(token, "slot/pharaoh/spin/100/0");

        Assert.Equal(reached, (int)data["user"]!["level"]!);
        var reward = data["notification"]!["level"]!["current"]!["reward"]!;
        Assert.Equal(coins, (long)reward["coins"]!);
        Assert.Equal(boosters, (int)reward["booster_x2"]!);
        Assert.Equal(before + boosters, X2Boosters(data));
    }

    /// <summary>
    /// Adds up the counts, since one entry can stand for several boosters of the same multiplier.
    /// </summary>
    private static int X2Boosters(JsonObject data) =>
        data["user"]!["boosterList"]!.AsArray().Where(b => (int)b!["multiplier"]! == 2).Sum(b => (int)b!["count"]!);
}
