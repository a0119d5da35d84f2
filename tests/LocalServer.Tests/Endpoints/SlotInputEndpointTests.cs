using System.Text.Json.Nodes;
using SlotClient.LocalServer.Endpoints;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>A machine's in-slot choice over the wire: taken once, only from the offered values, only while pending.</summary>
public sealed class SlotInputEndpointTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync(bonusOnEverySpin: true);

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task TheRidinghoodPick_IsTakenOnceFromTheOfferedItems_HoldsTheFreeSpins_AndAMachineWithoutChoicesAnswersItsState()
    {
        var token = await _harness.LoginAsync("guest", "input-check");
        var plain = await _harness.GameAsync(token, "slot/pharaoh/input/1");
        Assert.True((bool)plain["success"]!);

        var early = await _harness.GameAsync(token, "slot/ridinghood/input/1");
        Assert.False((bool)early["success"]!);
        Assert.Equal(SlotEndpoints.NoChoiceMessage, (string)early["message"]!);

        var spin = await _harness.GameAsync(token, "slot/ridinghood/spin/100/0");
        Assert.True((bool)spin["success"]!);
        Assert.True((int)spin["data"]!["slot"]!["state"]!["freeSpins"]! > 0);

        foreach (var bad in new[] { "4", "0", "x" })
        {
            var refused = await _harness.GameAsync(token, "slot/ridinghood/input/" + bad);
            Assert.False((bool)refused["success"]!);
            Assert.Equal(SlotEndpoints.NoChoiceMessage, (string)refused["message"]!);
        }

        // No free spin is played before the item is chosen.
        var early2 = await _harness.GameAsync(token, "slot/ridinghood/spin/100/0");
        Assert.False((bool)early2["success"]!);
        Assert.Equal(SlotEndpoints.ChoicePendingMessage, (string)early2["message"]!);

        var taken = await _harness.GameAsync(token, "slot/ridinghood/input/3");
        Assert.True((bool)taken["success"]!);
        Assert.Equal(3, (int)taken["data"]!["slot"]!["state"]!["mechanics"]!["userInput"]!);
        var again = await _harness.GameAsync(token, "slot/ridinghood/input/2");
        Assert.False((bool)again["success"]!);
        Assert.Equal(SlotEndpoints.NoChoiceMessage, (string)again["message"]!);
    }
}
