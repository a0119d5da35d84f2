using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Scenes.Lobby.Vip;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;
using SlotClient.LocalServer.Sections;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Gui.Panels;

/// <summary>A high-roller machine entered through the VIP lobby's door: its bottom bar takes the high-roller look.</summary>
public sealed class HighRollerLookEndToEndTests : GameStartupTestBase
{
    private const string Device = "high-roller-look-device";

    public HighRollerLookEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 5 }, Device)
    {
    }

    [Fact]
    public void TheJewelryMachine_ShowsTheHighRollerBadgeAndItsTotalBet_InPlaceOfTheBoosterControls()
    {
        SilverGuestOnServer();
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Assert.True(Host.Click(Host.FindComponent<VipLobbyBanner>()!.GameObject));
        RunUntil(() => Host.ActiveSceneName == SceneName.LobbyVip && !LoadLevelSystem.IsLoadingActive && VipLobbyContent.Instance is not null, 30);
        Host.Step(10);
        var icon = VipLobbyContent.Instance!.SpawnedIcons[0];
        Assert.Equal("jewelry", icon.SlotName);

        OpenTheSlotFromItsIcon(icon, "jewelry");
        RunUntil(() => BottomPanelGui.Instance is { IsInited: true }, 20);
        Host.Step(5);

        var bar = BottomPanelGui.Instance!;
        Assert.True(SlotBase.Instance!.IsHighRollerSlot());
        Assert.False(bar.BoostButton!.GameObject.ActiveInHierarchy);
        Assert.True(bar.HighRollerSlotIcon!.GameObject.ActiveInHierarchy);
        Assert.Same(SlotBase.Instance.GetComponent<HighRollerSlotUIDecorator>()!.HighRollerSprite, bar.HighRollerSlotIcon.Sprite);
        Assert.NotNull(bar.HighRollerSlotIcon.Sprite);
        Assert.True(bar.HighRollerBetLabel!.GameObject.ActiveInHierarchy);

        // The high-roller label follows the bet as the total-bet label does.
        Assert.True(Host.Click(bar.IncreaseBetButton!.GameObject));
        Host.Step(3);
        Assert.Equal(bar.TotalBetLabel!.Value, bar.HighRollerBetLabel.Value);
        Assert.Equal(Models.Slot.TotalBet.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), bar.HighRollerBetLabel.Value);
    }

    [Fact]
    public void ThePlainMachine_KeepsItsBoosterControls()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        RunUntil(() => BottomPanelGui.Instance is { IsInited: true }, 20);
        Host.Step(5);

        var bar = BottomPanelGui.Instance!;
        Assert.True(bar.BoostButton!.GameObject.ActiveInHierarchy);
        Assert.False(bar.HighRollerSlotIcon!.GameObject.ActiveInHierarchy);
        Assert.False(bar.HighRollerBetLabel!.GameObject.ActiveInHierarchy);
    }

    // A guest of this device who bought enough to reach the first VIP status, whose machine is the Jewelry one.
    private void SilverGuestOnServer() => Task.Run(async () =>
    {
        var login = await Server.Store.LoginAsync("guest", MD5Helper.CreateHash(Device), SessionTokens.Create(), DateTimeOffset.UtcNow.ToUnixTimeSeconds());
        await Server.Store.WriteAsync(store =>
        {
            PurchaseRows.AddStatusPoints(store, login.Player.Id, UserSection.NextStatusPoints);
            return 0;
        });
    }).GetAwaiter().GetResult();
}
