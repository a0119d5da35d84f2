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
        var slot = (await _harness.GameDataAsync(token, "slot/oz-choose/state"))["slot"]!;
        Assert.Equal("oz", (string)slot["slotName"]!);
        var mechanics = slot["state"]!["mechanics"]!;
        Assert.Contains((int)mechanics["freeSpinsIcon"]!, OzThemeGame.Heroes);
        Assert.Equal(0, (int)mechanics["iconsCount"]!);
        Assert.Equal(OzThemeGame.IconsNeeded, (int)mechanics["iconsNeeded"]!);

        // The machine takes no choice: the input request answers its state and changes nothing.
        var after = (await _harness.GameDataAsync(token, "slot/oz/input/3"))["slot"]!["state"]!["mechanics"]!;
        Assert.Equal((int)mechanics["freeSpinsIcon"]!, (int)after["freeSpinsIcon"]!);
    }
}
