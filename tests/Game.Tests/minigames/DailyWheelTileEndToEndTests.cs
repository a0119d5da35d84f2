/*
 * Drives the bonus scene's daily-wheel tile with clicks and checks both what the tile shows and
 * what the server's store holds. Each test makes the guest on the server, changes that guest's
 * rows if it needs to, and only then calls OpenTheHub, which starts the client, passes through the
 * lobby and returns the tile. One test plays the free spin; the other moves that spin five hours
 * ahead and buys one. Both wait for the DailyBonus scene to be active with loading over.
 */
using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Scenes.DailyBonus;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Minigames;

/// <summary>
/// The bonus scene's daily-wheel tile against the local server: the free spin when due, the countdown once it is used,
/// and a paid spin bought from the tile through the store and the server that opens the wheels.
/// </summary>
public sealed class DailyWheelTileEndToEndTests : PlayerStateTestBase
{
    public DailyWheelTileEndToEndTests()
        : base("daily-wheel-tile-device")
    {
    }

    [Fact]
    public void ADueFreeSpin_ShowsTheSpinButton_WhichOpensTheWheels()
    {
        MakeGuestOnServer();
        var tile = OpenTheHub();
        var played = 0;
        Action count = () => played++;
        // The event is static and outlives the test, so the handler comes off in the finally block
        // even when an assertion throws.
        DailyBonusMiniGame.OnDailyPlayButtonClick += count;
        try
        {
            // The hub and the wheels each bring their own track to the common player.
            Assert.IsType<BonusSceneMusicController>(LobbyMusicController.Instance);
            Assert.Same(LobbyMusicController.Instance!.BackgroundMusic, CommonMusicController.Instance!.Clip);
            Assert.True(tile.DailyCollectButton!.CollectButton!.GameObject.ActiveSelf, "the free spin is due at once");
            Host.StepSeconds(1);
            // The parameter is false while a spin is due and true during the countdown, as the
            // other test checks.
            Assert.False(tile.FreeGameAnimator!.GetBool(DailyBonusMiniGame.ActiveParameter));

            Click(tile.DailyCollectButton.CollectButton.GameObject);
            RunUntil(() => Host.ActiveSceneName == SceneName.DailyBonus && !LoadLevelSystem.IsLoadingActive, 30);
            Assert.Equal(1, played);
            Host.Step(2);
            Assert.Same(WheelMusicController.Instance!.BackgroundMusic, CommonMusicController.Instance!.Clip);
        }
        finally
        {
            DailyBonusMiniGame.OnDailyPlayButtonClick -= count;
        }
    }

    [Fact]
    public void AfterTodaysFreeSpin_TheTileCountsDown_AndABoughtSpinOpensTheWheels()
    {
        var guest = MakeGuestOnServer();
        const int NextFreeSpin = 5 * 3600;
        // Written before the client starts, so the tile is built from it: 5 * 3600 is 18000
        // seconds from the server's present time.
        Write(store => store.Execute("UPDATE bonus_timers SET daily_ready = $ready WHERE player_id = $id;", ("$id", guest), ("$ready", ServerNow + NextFreeSpin)));
        var tile = OpenTheHub();

        Assert.False(tile.DailyCollectButton!.CollectButton!.GameObject.ActiveSelf, "the free spin was used today");
        Assert.True(tile.FreeGameAnimator!.GetBool(DailyBonusMiniGame.ActiveParameter));
        // Only hours and minutes are compared. A few seconds pass while the client starts, so
        // 05:00:00 has become 04:59:xx, and the xx varies from run to run.
        Assert.StartsWith("04:59:", tile.NextDailyTimeLabel!.Value, StringComparison.Ordinal);
        Assert.NotEqual(string.Empty, tile.WheelPriceLabel!.Value);

        Click(tile.BuyButton!.GameObject);
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);
        Host.Step(30);
        // The paid-for spin does not leave the hub by itself; the wheels open only after OK is
        // clicked on the popup.
        Assert.Equal(SceneName.BonusScene, Host.ActiveSceneName);
        Click("PurchaseSuccesfullPopup/Window/Content/OkButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.DailyBonus && !LoadLevelSystem.IsLoadingActive, 30);
        Assert.Equal(1, Read(store => Convert.ToInt32(store.Scalar("SELECT paid FROM daily_wheel WHERE player_id = $id;", ("$id", guest)), System.Globalization.CultureInfo.InvariantCulture)));
    }

    private DailyBonusMiniGame OpenTheHub()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Assert.True(Host.Click(GameObject.FindObjectOfType<LobbyBonusEntry>()!.BonusSceneButton!.GameObject));
        // The scene's name alone is not enough: the loading must be over and the tile must exist
        // before it can be returned.
        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive && GameObject.FindObjectOfType<DailyBonusMiniGame>() is not null, 30);
        Host.Step(5);
        return GameObject.FindObjectOfType<DailyBonusMiniGame>()!;
    }
}
