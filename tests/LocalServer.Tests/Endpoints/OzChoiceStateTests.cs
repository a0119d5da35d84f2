using SlotClient.LocalServer.SlotGames.Oz;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>The Oz machine's choice screen: the server assigns the hero and answers it with the machine's state; the player sends none.</summary>
public sealed class OzChoiceStateTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task TheChoiceScreen_AnswersTheMachinesStateWithTheAssignedHero_AndAHeroSentIsNoChoice()
    {
        var token = await _harness.LoginAsync("guest", "oz-choice");
        await _harness.SetLevelAsync(token, SlotClient.LocalServer.Slots.SlotCatalogue.Get("oz").Level);
        var slot = (await _harness.GameDataAsync(token, "slot/oz-choose/state"))["slot"]!;
        Assert.Equal("oz", (string)slot["slotName"]!);
        var mechanics = slot["state"]!["mechanics"]!;
        Assert.Contains((int)mechanics["freeSpinsIcon"]!, OzThemeGame.Heroes);
        Assert.Equal(0, (int)mechanics["iconsCount"]!);
        Assert.Equal(OzThemeGame.IconsNeeded, (int)mechanics["iconsNeeded"]!);

        // The machine takes no choice: the input request is refused and changes nothing.
        var refused = await _harness.GameAsync(token, "slot/oz/input/3");
        Assert.False((bool)refused["success"]!);
        Assert.Equal(SlotClient.LocalServer.Endpoints.SlotEndpoints.TakesNoInputMessage, (string)refused["message"]!);
        var after = (await _harness.GameDataAsync(token, "slot/oz/state"))["slot"]!["state"]!["mechanics"]!;
        Assert.Equal((int)mechanics["freeSpinsIcon"]!, (int)after["freeSpinsIcon"]!);
    }
}
