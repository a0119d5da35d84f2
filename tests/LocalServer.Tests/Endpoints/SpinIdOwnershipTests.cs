using SlotClient.LocalServer.Endpoints;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>A spin id names one spin: sent again with that spin's machine, bet and booster it replays it; with others it is refused.</summary>
public sealed class SpinIdOwnershipTests
{
    private const string FirstSpin = "slot/pharaoh/spin/100/0";

    [Theory]
    [InlineData("slot/elements/spin/100/0")]
    [InlineData("slot/pharaoh/spin/200/0")]
    [InlineData("slot/pharaoh/spin/100/x2")]
    public async Task ASpinIdSentWithAnotherMachineBetOrBooster_IsRefused_AndTheSameSpinStillReplays(string otherSpin)
    {
        await using var harness = await ServerHarness.StartAsync();
        var token = await harness.LoginAsync("guest", "spin-id-owner");
        await harness.SetLevelAsync(token, 2);
        var first = (await harness.GameDataAsync(token, FirstSpin, ("spinId", "one-spin"))).ToJsonString();
        var balance = await harness.BalanceAsync(token);

        var refused = await harness.GameAsync(token, otherSpin, ("spinId", "one-spin"));

        Assert.False((bool)refused["success"]!);
        Assert.Equal(SlotEndpoints.SpinIdTakenMessage, (string)refused["message"]!);
        Assert.Equal(balance, await harness.BalanceAsync(token));
        Assert.Equal(first, (await harness.GameDataAsync(token, FirstSpin, ("spinId", "one-spin"))).ToJsonString());
        Assert.Equal(balance, await harness.BalanceAsync(token));
    }

    // A row kept before a spin's machine, bet and booster were kept with it does not say which spin it was: it is
    // refused as another spin's, without a fault and without playing the spin a second time.
    [Fact]
    public async Task AKeptSpinStoredWithoutItsMachine_IsRefused_AfterARestart()
    {
        var directory = Directory.CreateTempSubdirectory("spin-id-older-row-").FullName;
        try
        {
            string token;
            long balance;
            await using (var harness = await ServerHarness.StartAsync(directory))
            {
                token = await harness.LoginAsync("guest", "spin-id-older-row");
                await harness.GameDataAsync(token, FirstSpin, ("spinId", "older-row"));
                balance = await harness.BalanceAsync(token);
                await harness.Server.Store.WriteAsync(store => store.Execute(
                    "UPDATE spin_answers SET answer = json_remove(answer, '$.Slot', '$.Bet', '$.Booster');"));
            }

            await using (var harness = await ServerHarness.StartAsync(directory))
            {
                var answer = await harness.GameAsync(token, FirstSpin, ("spinId", "older-row"));
                Assert.False((bool)answer["success"]!);
                Assert.Equal(SlotEndpoints.SpinIdTakenMessage, (string)answer["message"]!);
                Assert.Equal(balance, await harness.BalanceAsync(token));
            }
        }
        finally
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(directory, recursive: true);
        }
    }
}
