namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>The developer's start option that lands every paid spin of a themed machine on its bonus game.</summary>
public sealed class BonusOnEverySpinTests
{
    private const int Lines = 30;
    private const long Bet = 100;

    [Theory]
    [InlineData("underwater")]
    [InlineData("dogs")]
    [InlineData("kitchen")]
    [InlineData("eighties")]
    public async Task WithTheOption_ANewGuestMayPlayAnyThemedMachine_AndItsPaidSpinWinsTheBonusGame(string slot)
    {
        await using var harness = await ServerHarness.StartAsync(bonusOnEverySpin: true);
        var token = await harness.LoginAsync("guest", "bonus-every-spin-" + slot);
        var data = await harness.GameDataAsync(token, $"slot/{slot}/spin/{Bet}/0");

        Assert.True((bool)data["slot"]!["state"]!["hasBonus"]!);
        var paid = data["slot"]!["spinSteps"]!.AsArray().Sum(step => (long)step!["payout"]!);
        Assert.Equal(1_000_000 - (Bet * Lines) + paid, (long)data["user"]!["balance"]!);
    }

    [Fact]
    public async Task WithoutTheOption_AMachineAboveTheGuestsLevelStaysLocked()
    {
        await using var harness = await ServerHarness.StartAsync();
        var token = await harness.LoginAsync("guest", "bonus-every-spin-off");
        var answer = await harness.GameAsync(token, $"slot/eighties/spin/{Bet}/0");

        Assert.Equal("Slot is locked", (string)answer["message"]!);
    }
}
