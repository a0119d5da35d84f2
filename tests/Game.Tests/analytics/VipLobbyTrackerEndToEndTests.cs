using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Scenes.Lobby.Vip;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>The lobby's VIP door reports the way into the VIP lobby; a closed door reports nothing.</summary>
public sealed class VipLobbyTrackerEndToEndTests : PlayerStateTestBase
{
    public VipLobbyTrackerEndToEndTests()
        : base("vip-lobby-tracker-e2e-device")
    {
    }

    // 100 status points hold the first VIP status, which opens the door.
    [Theory]
    [InlineData(0L, false)]
    [InlineData(100L, true)]
    public void ATapOnTheOpenVipDoor_IsReportedAsTheVipLobbyButton(long points, bool open)
    {
        var guest = MakeGuestOnServer();
        Write(store => store.Execute("INSERT INTO status_points (player_id, points) VALUES ($id, $points);", ("$id", guest), ("$points", points)));
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var door = Host.FindComponent<VipLobbyBanner>()!;
        Assert.Equal(!open, door.IsClosed);

        Assert.True(Host.Click(door.GameObject));
        Host.StepSeconds(1);
        RunUntil(() => !LoadLevelSystem.IsLoadingActive, 30);

        var vip = AnalyticsLines.Events("button:click ").FindAll(static entry => entry.Contains("\"VIP_lobby\"", StringComparison.Ordinal));
        Assert.Equal(open ? ["button:click {\"button_name\":\"VIP_lobby\"}"] : [], vip);
    }
}
