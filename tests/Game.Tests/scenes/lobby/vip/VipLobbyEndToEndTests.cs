/*
 * Plays the VIP lobby and its door in a started game, with the player's status decided by the
 * local server's store. A new guest finds the door closed and the machines locked. For a Silver
 * guest, status points are written to the store before the game starts, so that the log-in already
 * brings the status. The tests that go inside ask the level loader for the VIP lobby directly,
 * wait until scene, loader and content are all ready, and then read the spawned icons.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Jackpots;
using SlotClient.Game.Scenes.Lobby.Vip;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Scenes.Lobby.Vip;

/// <summary>The VIP lobby and its door in the started game against the local server, for a new (first-status) player.</summary>
public sealed class VipLobbyEndToEndTests : GameStartupTestBase
{
    /// <summary>
    /// The device name is hashed again in SilverGuestOnServer; the two must stay equal, or the
    /// points would go to a different guest from the one who logs in.
    /// </summary>
    public VipLobbyEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 5 }, "vip-lobby-e2e-device")
    {
    }

    [Fact]
    public void TheDoorIsClosedBelowTheFirstVipStatus_AndItsTapStaysInTheLobby_SayingWhy()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var door = Host.FindComponent<VipLobbyBanner>()!;

        Assert.True(door.IsClosed);
        Assert.False(door.LockedInfo!.ActiveSelf);
        Assert.True(Host.Click(door.GameObject));
        // A second passes before the checks, so that a scene change started by the tap would have
        // time to show.
        Host.StepSeconds(1);

        Assert.Equal(SceneName.Lobby, Host.ActiveSceneName);
        Assert.False(LoadLevelSystem.IsLoadingActive);
        Assert.True(door.LockedInfo.ActiveInHierarchy, "the tap on the closed door says why it is closed");
        Assert.Contains("SILVER", Host.ReadLabel("VipLobbyBanner/Card/LockedInfo/InfoText"), StringComparison.Ordinal);

        // The next tap elsewhere folds the explanation away.
        Assert.True(Host.Click("TopPanel/Content/Balance"));
        Host.Step(3);
        Assert.False(door.LockedInfo.ActiveInHierarchy);
    }

    [Fact]
    public void TheVipLobbyShowsOneLockedIconPerVipStatus_CentredOnAWideScreen_UnderTheCountingVipPots()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);

        // The way in that the menu of a VIP machine and the VIP events take.
        LoadLevelSystem.Instance!.LoadLobbyLevel(true);
        // The scene's name alone is not enough: the loader must also have finished and the content
        // must exist before its icons can be read.
        RunUntil(() => Host.ActiveSceneName == SceneName.LobbyVip && !LoadLevelSystem.IsLoadingActive && VipLobbyContent.Instance is not null, 30);
        Host.Step(10);

        var icons = VipLobbyContent.Instance!.SpawnedIcons;
        // Icons and statuses share one order, lowest status first. The Silver tests rely on it
        // when they take index 0 as the Silver machine.
        Assert.Equal(["jewelry", "richwheels", "persia", "casino"], icons.Select(static icon => icon.SlotName));
        Assert.Equal(["Silver", "Gold", "Platinum", "Diamond"], icons.Select(static icon => icon.SlotStatus));
        Assert.All(icons, icon => Assert.Equal(LobbySlotState.Locked, icon.SlotState));
        Assert.All(icons, icon => Assert.True(icon.Locker!.ActiveSelf));
        Assert.Equal(1.5f, Host.FindComponent<VipLobbyScrollManager>()!.CurrentIndent);

        var panel = VipLobbyJackpotTopPanel.Instance!;
        Assert.True(panel.GameObject.ActiveInHierarchy);
        var grand = panel.JackpotLabels!.Single(static label => label.Name == JackpotName.grand).Label;
        var pot = panel.VipJackpot!.potList!.Single(static p => p.name == "grand");
        Assert.True(grand.IsCounting);
        // The label is still counting upwards, so its value is compared with the pot's current
        // amount as a lower bound and not for equality.
        Assert.True(grand.Value >= pot.current);
    }

    [Fact]
    public void ASilverPlayer_FindsTheSilverMachineOpenInTheVipLobby_AndTheHigherOnesLockedByStatus()
    {
        // Has to come before the start: the status is checked right after the lobby opens, and it
        // comes from the points stored here.
        SilverGuestOnServer();
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Assert.Equal("Silver", Models.User.GetPremiumStatus());

        LoadLevelSystem.Instance!.LoadLobbyLevel(true);
        RunUntil(() => Host.ActiveSceneName == SceneName.LobbyVip && !LoadLevelSystem.IsLoadingActive && VipLobbyContent.Instance is not null, 30);
        Host.Step(10);

        var icons = VipLobbyContent.Instance!.SpawnedIcons;
        // Status and download are separate hurdles: Silver lifts the lock, but the machine's
        // bundle has still to be fetched.
        Assert.Equal(LobbySlotState.UnlockedAndNotdownloaded, icons[0].SlotState);
        Assert.All(icons.Skip(1), icon => Assert.Equal(LobbySlotState.Locked, icon.SlotState));
        // The text is upper-cased before the comparison, so only the status name matters and not
        // its casing.
        Assert.Equal(["GOLD", "PLATINUM", "DIAMOND"], icons.Skip(1).Select(static icon => icon.NeededStatusText!.Value.ToUpperInvariant()));
    }

    [Fact]
    public void AVipDownloadRevealsThePictureBandByBand_AndABandJumpedOverStaysGreyUntilTheEnd()
    {
        SilverGuestOnServer();
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        LoadLevelSystem.Instance!.LoadLobbyLevel(true);
        RunUntil(() => Host.ActiveSceneName == SceneName.LobbyVip && !LoadLevelSystem.IsLoadingActive && VipLobbyContent.Instance is not null, 30);
        Host.Step(10);
        var icon = VipLobbyContent.Instance!.SpawnedIcons[0];
        var layers = icon.VipIconImage!.ImageLayers;
        // The test holds the operation itself and reports progress by hand, so each band can be
        // checked at an exact value. The path uses the lower-cased slot name, here
        // "slots/vip/jewelry".
        var operation = DownloadingOperation.CreateOperation<LobbyLevelIconTests.ReportingDownload>("slots/vip/" + icon.SlotName.ToLowerInvariant(), icon.SlotName);
        icon.BindToSlotDownloading(operation);
        Host.Step();
        // Binding alone takes the white off all layers; the progress reports then bring it back
        // band by band.
        Assert.All(layers, static layer => Assert.NotEqual(Engine.Mathematics.Color.White, layer!.Color));

        // Raw 0.1 shows 30%, raw 0.7 shows more than 60%: the first band is jumped over.
        operation.Report(0.1f);
        Assert.All(layers, static layer => Assert.NotEqual(Engine.Mathematics.Color.White, layer!.Color));
        operation.Report(0.7f);
        Assert.Equal(Engine.Mathematics.Color.White, layers[1]!.Color);
        Assert.NotEqual(Engine.Mathematics.Color.White, layers[0]!.Color);
        Assert.NotEqual(Engine.Mathematics.Color.White, layers[2]!.Color);
        // The full report whitens layers 2 and 3, but layer 0 was passed over between 0.1 and 0.7
        // and is not caught up, even at "100%".
        operation.Report(1f);
        Assert.Equal(Engine.Mathematics.Color.White, layers[2]!.Color);
        Assert.Equal(Engine.Mathematics.Color.White, layers[3]!.Color);
        Assert.NotEqual(Engine.Mathematics.Color.White, layers[0]!.Color);
        Assert.Equal("100%", icon.DownloadingPercent!.Value);

        // Finishing, and not the report of 1, is what whitens the skipped layer and hides the
        // preloader.
        operation.Finish();
        Assert.All(layers, static layer => Assert.Equal(Engine.Mathematics.Color.White, layer!.Color));
        Assert.False(icon.Preloader!.ActiveSelf);
    }

    // A guest of this device who bought enough to reach the first VIP status.
    private void SilverGuestOnServer() => Task.Run(async () =>
    {
        // Logs in with the hash the game will compute for this device, so the player row exists
        // before the game starts and the later log-in finds the same player. The work runs on the
        // pool and is waited for, which leaves the calling test synchronous and the points written
        // when it returns.
        var hash = SlotClient.Game.Frame.Settings.MD5Helper.CreateHash("vip-lobby-e2e-device");
        var login = await Server.Store.LoginAsync("guest", hash, SlotClient.LocalServer.Store.SessionTokens.Create(), DateTimeOffset.UtcNow.ToUnixTimeSeconds());
        await Server.Store.WriteAsync(store =>
        {
            // Adds the amount the server's user section names for the next status, which takes a
            // new player to Silver.
            SlotClient.LocalServer.Store.PurchaseRows.AddStatusPoints(store, login.Player.Id, SlotClient.LocalServer.Sections.UserSection.NextStatusPoints);
            // The write has no result to hand back; the value only satisfies the delegate's return
            // type.
            return 0;
        });
    }).GetAwaiter().GetResult();
}
