/*
 * Checks what a coin pusher result may credit when the client reports it. The helper brings a
 * guest to an issued free game and returns its target, the most that game may pay. The tests then
 * report a result in the play path and compare the balance before and after. In that path the
 * first number is the paid flag, the second the machine and the third the coins claimed.
 */
using SlotClient.LocalServer.MiniGames;

namespace SlotClient.LocalServer.Tests.MiniGames;

/// <summary>The coin pusher credits only a result within the game the server issued, once, for the machine it issued.</summary>
public sealed class CoinDoserEndpointsTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// Returns a player holding one free ticket and an issued game. The order matters: the level
    /// opens the mini-games, bonus/minigame gives the ticket, and coindoser/info issues the target
    /// that later plays are measured against.
    /// </summary>
    private async Task<(string Token, long Target)> IssuedFreeGameAsync(string device)
    {
        var token = await _harness.LoginAsync("guest", device);
        await _harness.SetLevelAsync(token, 2);
        await _harness.GameDataAsync(token, "bonus/minigame");
        var info = await _harness.GameDataAsync(token, "coindoser/info/0");
        var target = (long)info["miniGame"]!["coindoser"]!["winList"]!["coins"]!;
        // With a target of zero the balance checks of the callers would pass even if nothing were
        // credited.
        Assert.True(target > 0);
        return (token, target);
    }

    [Fact]
    public async Task AResultWithinTheIssuedGame_IsCreditedOnce_AndSpendsTheTicket()
    {
        var (token, target) = await IssuedFreeGameAsync("coin-credit");
        var before = await _harness.BalanceAsync(token);

        // Claiming exactly the target is the upper edge of what is accepted; one coin more is
        // refused in the forged cases.
        var data = await _harness.GameDataAsync(token, $"coindoser/play/0/0/{target}/0/0/0/0/0");
        Assert.Equal(before + target, await _harness.BalanceAsync(token));
        Assert.Equal(0, (int)data["user"]!["ticketsCount"]!);

        // The same path is sent again, so only the spent game and ticket can make the difference
        // between the two answers.
        var again = await _harness.GameAsync(token, $"coindoser/play/0/0/{target}/0/0/0/0/0");
        Assert.False((bool)again["success"]!);
        Assert.Equal(before + target, await _harness.BalanceAsync(token));
    }

    /// <summary>Forged results: above the issued prize, another machine, boosters never issued, paid flag without a paid game.</summary>
    [Theory]
    [InlineData("0/0/{target+1}/0/0/0/0/0", CoinDoserEndpoints.ResultAboveIssuedMessage)]
    [InlineData("0/0/{target*7/4}/0/0/0/0/0", CoinDoserEndpoints.ResultAboveIssuedMessage)]
    [InlineData("0/3/{target}/0/0/0/0/0", CoinDoserEndpoints.WrongMachineMessage)]
    [InlineData("0/0/{target}/0/0/0/0/1", CoinDoserEndpoints.ResultAboveIssuedMessage)]
    [InlineData("1/0/{target}/0/0/0/0/0", CoinDoserEndpoints.NoGameMessage)]
    public async Task AForgedResult_IsRefused_AndCreditsNothing(string result, string message)
    {
        var (token, target) = await IssuedFreeGameAsync("coin-forged");
        var before = await _harness.BalanceAsync(token);
        // The target is known only at run time, so the rows carry placeholders. With a target of
        // 1000, {target+1} becomes 1001 and {target*7/4} becomes 1750. The closing brace is part
        // of each placeholder, so replacing {target} cannot damage the other two.
        var path = "coindoser/play/" + result
            .Replace("{target+1}", (target + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{target*7/4}", (target * 7 / 4).ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{target}", target.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);

        var answer = await _harness.GameAsync(token, path);
        Assert.False((bool)answer["success"]!);
        // The message is compared as well as the failure, so a row cannot pass by being refused
        // for another reason.
        Assert.Equal(message, (string?)answer["message"]);
        Assert.Equal(before, await _harness.BalanceAsync(token));
    }

    [Fact]
    public async Task AtLevelOne_WhereTheBonusInfoSaysTheGameIsClosed_APlayIsRefused_AndCreditsNothing()
    {
        var (token, target) = await IssuedFreeGameAsync("coin-level-one");
        // The level drops only after the game was issued. Ticket, machine and target are all in
        // order, which leaves the level as the one ground for refusal.
        await _harness.SetLevelAsync(token, 1);
        var before = await _harness.BalanceAsync(token);

        var info = await _harness.GameDataAsync(token, "bonus/info");
        var answer = await _harness.GameAsync(token, $"coindoser/play/0/0/{target}/0/0/0/0/0");

        Assert.False((bool)info["bonus"]!["minigame"]!["list"]!["coindoser"]!["available"]!);
        Assert.False((bool)answer["success"]!);
        Assert.Equal(LocalServer.Endpoints.MiniGameEndpoints.LockedMessage, (string?)answer["message"]);
        Assert.Equal(before, await _harness.BalanceAsync(token));
    }

    [Fact]
    public async Task AskingAgain_KeepsTheIssuedTarget()
    {
        var (token, target) = await IssuedFreeGameAsync("coin-again");
        // A target drawn anew on each request could match once by chance; five equal answers make
        // that unlikely. Otherwise a player could keep asking until a high target came up.
        for (var i = 0; i < 5; i++)
        {
            var info = await _harness.GameDataAsync(token, "coindoser/info/0");
            Assert.Equal(target, (long)info["miniGame"]!["coindoser"]!["winList"]!["coins"]!);
        }
    }
}
