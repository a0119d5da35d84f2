/*
 * Sends scratch and lotto paths whose number of segments fits no game, such as a scratch play
 * without a card type or a lotto play with one number too many. Each must be answered as an
 * unknown request and leave coins and ticket untouched.
 */
using SlotClient.LocalServer.Protocol;

namespace SlotClient.LocalServer.Tests.MiniGames;

/// <summary>A mini-game path no game claims is an unknown request: it plays nothing and pays nothing.</summary>
public sealed class UnclaimedMiniGamePathsTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Theory]
    [InlineData("scratch/play/0")]
    [InlineData("scratch/info/0")]
    [InlineData("scratch/play/1")]
    [InlineData("lotto/play/0/1")]
    [InlineData("lotto/info/0/1")]
    [InlineData("lotto/play/1/1")]
    public async Task APathOfNoGame_IsAnUnknownRequest_AndKeepsTheTicketAndTheCoins(string path)
    {
        var token = await _harness.LoginAsync("guest", "unclaimed-" + path.Replace('/', '-'));
        // The player has the level and a ticket, so neither can be the reason for the refusal.
        await _harness.SetLevelAsync(token, 2);
        await _harness.GameDataAsync(token, "bonus/minigame");
        var before = await _harness.BalanceAsync(token);

        var answer = await _harness.GameAsync(token, path);

        Assert.False((bool)answer["success"]!);
        // The answer names the full path, so scratch/play/0 is reported as game/scratch/play/0.
        Assert.Equal(RouteTable.UnknownRequestPrefix + "game/" + path, (string?)answer["message"]);
        Assert.Equal(before, await _harness.BalanceAsync(token));
        Assert.Equal(1, (int)(await _harness.AuthAsync(token))["data"]!["user"]!["ticketsCount"]!);
    }
}
