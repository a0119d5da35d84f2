/*
 * Runs the lobby's bottom panel against the local server: the regular bonus, the bonus badge, the
 * centre row of buttons and the panel's own start. A test logs in first and then calls BuildLobby,
 * after which Part finds the component under test. Time is moved by hand, with ServerTime.Advance
 * for the server and Jump or StepSeconds for the game. Some tests set static hooks or events such
 * as LobbyBottomPanelLinks and PanelInited, and these have to be in place before the moment that
 * reads them.
 */
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.State.Counters;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>The lobby's bottom panel against the local server: the regular bonus's countdown and collect, the bonus badge, the centre row.</summary>
public sealed class LobbyBottomPanelTests : LobbyExtrasTestBase
{
    /// <summary>
    /// What one collect adds to the balance; the label test expects the same amount as "5,000".
    /// </summary>
    private const long RegularPrize = 5_000L;

    public LobbyBottomPanelTests()
    {
        // Fixes the thousands separator, because the tests compare formatted texts such as "5,000"
        // and "2,500".
        UseCulture("en-US");
    }

    [Fact]
    public void ANewPlayersRegularBonusIsReady_ACollectCreditsItAndTheNextOneCountsDown()
    {
        LogInToLobby();
        var panel = BuildLobby();
        var regular = Part<RegularBonus>();
        Assert.True(regular.IsReadyShown);
        Assert.Equal("5,000", regular.CoinCountLabel!.Value);
        Assert.Same(regular.GameObject, panel.RegularEntry);

        Click("RegularBonus/BonusButton");
        // The button is locked from the click until the collect is settled, so its becoming
        // interactable again serves as the sign that the answer has arrived.
        Assert.False(regular.BonusButton!.Interactable);
        RunUntil(() => regular.BonusButton.Interactable);

        Assert.Equal(StartBalance + RegularPrize, Models.User.Balance.Value);
        var path = regular.CoinsFly!.GetPath()!;
        // The balance is credited before the coins fly, so the flight is waited for separately.
        RunUntil(() => path.FlyingCount > 0);
        Assert.False(regular.IsReadyShown);
        Host.Step();
        var first = Seconds(regular.TimeLeftLabel!.Value);
        // Allows up to 30 seconds to have passed since the collect: 14,370 to 14,400 seconds.
        Assert.InRange(first, (4 * 3600) - 30, 4 * 3600);

        Jump(10);
        Assert.Equal(first - 10, Seconds(regular.TimeLeftLabel.Value));

        // The shown balance joins the server's after the coins have landed.
        Host.StepSeconds(3.5);
        Assert.Equal(StartBalance + RegularPrize, Models.User.CachedBalance.Value);
        // No coin is left in the air and the full number has arrived, so none was lost on the way.
        Assert.Equal((0, RegularBonus.FlyingCoins), (path.FlyingCount, path.ArrivedCount));
    }

    [Fact]
    public void WhenTheCountdownRunsOutTheBonusIsReadyAndCollectsAgain()
    {
        LogInToLobby();
        BuildLobby();
        var regular = Part<RegularBonus>();
        Click("RegularBonus/BonusButton");
        RunUntil(() => regular.BonusButton!.Interactable);

        // Moves the server's clock and the game's by the same four hours, so that both sides agree
        // the wait is over.
        ServerTime.Advance(4 * 3600);
        Jump(4 * 3600);
        Host.Step();
        Assert.True(regular.IsReadyShown);

        Click("RegularBonus/BonusButton");
        RunUntil(() => regular.BonusButton!.Interactable);
        Assert.Equal(StartBalance + (2 * RegularPrize), Models.User.Balance.Value);
        // Neither an error nor a reconnect popup has opened, so the second collect went through as
        // an ordinary one.
        Assert.Equal(0, OopsPopupCount + ReconnectPopupCount);
    }

    [Fact]
    public void ANewPlayersBonusBadgeCountsTheDailyBonusAndTheFreeMiniGameTicket()
    {
        LogInToLobby();
        BuildLobby();
        var entry = Part<LobbyBonusEntry>();

        Assert.Equal(2, entry.BonusCount);
        Assert.True(LobbyBonusEntry.HasBonus);
        Assert.True(entry.BonusCounter!.ActiveSelf);
        Assert.Equal("2", entry.BonusCounterLabel!.Value);
    }

    [Fact]
    public void WithoutABonusSceneTheEntryStaysUsable()
    {
        LogInToLobby();
        BuildLobby();
        var entry = Part<LobbyBonusEntry>();
        var clicked = 0;
        // The delegate is kept in a variable so that the very same one can be taken off the static
        // event again; otherwise it would go on counting in later tests.
        Action count = () => clicked++;
        LobbyBonusEntry.LobbyBonusClicked += count;
        try
        {
            Click("LobbyBonusEntry/BonusButton");
        }
        finally
        {
            LobbyBonusEntry.LobbyBonusClicked -= count;
        }

        Assert.Equal(1, clicked);
        Assert.True(entry.BonusSceneButton!.Interactable);
        // With no scene to go to, the click is still announced, but nothing is loaded and the
        // button is not locked.
        Assert.Null(entry.LoadedScene);
    }

    /// <summary>
    /// The names are compared in order, so a row fixes the buttons' places as well as their
    /// presence.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "FacebookButton", "InboxButton", "MissionButton", "ShopButton" })]
    [InlineData(true, new[] { "GiftsButton", "InboxButton", "LeaderboardButton", "MissionButton", "ShopButton" })]
    public void TheCentreRowShowsTheButtonsThatApply(bool socialLoggedIn, string[] shown)
    {
        LobbyBottomPanelLinks.IsSocialLoggedIn = () => socialLoggedIn;
        LogInToLobby();
        BuildLobby();

        var row = Part<CenterContent>();
        var names = new List<string>();
        for (var i = 0; i < row.AvailableButtons.Count; i++)
        {
            names.Add(row.AvailableButtons[i].GameObject.Name);
            Assert.True(row.AvailableButtons[i].GameObject.ActiveSelf);
        }

        Assert.Equal(shown, names);
        // The row holds seven buttons in all: four shown leave three inactive, five leave two.
        Assert.Equal(7 - shown.Length, CountInactive(row));
    }

    [Fact]
    public void AnOfferedShopVideoTakesTheShopButtonsPlaceAfterAPurchase()
    {
        LogInToLobby();
        BuildLobby();
        var row = Part<CenterContent>();
        var video = Part<RewardVideoButton>();
        Assert.False(video.GameObject.ActiveSelf);

        // The video is offered only after the lobby has been built, so the button starts hidden
        // and it is the purchase that makes the row look again.
        LobbyBottomPanelLinks.IsRewardedVideoAvailable = (type, place) => type == "shop" && place == "lobby";
        LobbyBottomPanelLinks.RewardAmountByType = _ => 2_500;
        var validated = false;
        Game.Shop.PurchaseSystem.Instance!.PurchaseValidated += _ => validated = true;
        Game.Shop.PurchaseSystem.Buy(new Game.Shop.ShopPosition(Models.Shop.ShowcaseItems![0]));
        RunUntil(() => validated);

        Assert.True(video.GameObject.ActiveSelf);
        Assert.Equal("2,500", video.RewardAmountTextField!.Value);
        // The search has to include inactive objects, or the hidden shop button would not be found
        // at all.
        Assert.False(Host.FindComponent<ShopButton>(includeInactive: true)!.GameObject.ActiveSelf);
        Assert.DoesNotContain(row.AvailableButtons, button => button is ShopButton);
    }

    [Fact]
    public void TheCentreRowBouncesAButton3SecondsAfterStartAndThenEvery10()
    {
        LogInToLobby();
        BuildLobby();
        var row = Part<CenterContent>();

        // The steps add up to 2.8, 3.2, 12.8 and 13.4 seconds, which bracket the expected bounces
        // at 3 and 13 seconds closely from both sides.
        Host.StepSeconds(2.8);
        Assert.Equal(0, IdleCount(row));
        Host.StepSeconds(0.4);
        Assert.Equal(1, IdleCount(row));
        Host.StepSeconds(9.6);
        Assert.Equal(1, IdleCount(row));
        Host.StepSeconds(0.6);
        Assert.Equal(2, IdleCount(row));
    }

    [Fact]
    public void ThePanelAnnouncesItselfOnceItHasStarted()
    {
        LogInToLobby();
        LobbyBottomPanel? announced = null;
        // The hook is set before the lobby is built, because the panel calls it while starting. It
        // is static and is cleared at the end so that it does not outlive the test.
        LobbyBottomPanel.PanelInited = panel => announced = panel;
        try
        {
            var panel = BuildLobby();
            Assert.Same(panel, announced);
            Assert.Same(panel.CenterContent, panel.GetCenterContent());
            Assert.Same(panel, LobbyBottomPanel.Instance);
        }
        finally
        {
            LobbyBottomPanel.PanelInited = null;
        }
    }

    [Fact]
    public void AQuietPanelAllocatesNothingFrameToFrame()
    {
        LogInToLobby();
        // An hour passes on the server and the bonus info is fetched anew, so that the hourly
        // bonus is full and the panel has settled before it is measured.
        ServerTime.Advance(3600);
        var refreshed = false;
        new Game.Net.Requests.SendQueueRequest<Game.Net.Requests.Bonuses.BonusInfoRequest>(new Game.Net.Requests.Bonuses.BonusInfoRequest(), false, true).Finish += () => refreshed = true;
        RunUntil(() => refreshed);
        BuildLobby();
        // Lets the start-up work, which may allocate, finish before the first reading.
        Host.StepSeconds(0.5);
        Assert.True(HourlySystem.Instance!.IsFull);

        // Counts only this thread's allocations, so work on other threads does not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Reads a countdown back into seconds, so "03:59:50" gives 10,800 + 3,540 + 50 = 14,390. The
    /// text must have all three parts.
    /// </summary>
    private static int Seconds(string hhmmss)
    {
        var parts = hhmmss.Split(':');
        return (int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture) * 3600)
            + (int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) * 60)
            + int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Sums over the whole button list, since a bounce may fall on whichever button the row picks.
    /// </summary>
    private static int IdleCount(CenterContent row)
    {
        var total = 0;
        for (var i = 0; i < row.ButtonList.Count; i++)
        {
            total += row.ButtonList[i].IdleAnimations;
        }

        return total;
    }

    /// <summary>
    /// Looks at each button's own switch, so an inactive parent would not add to the count.
    /// </summary>
    private static int CountInactive(CenterContent row)
    {
        var count = 0;
        for (var i = 0; i < row.ButtonList.Count; i++)
        {
            if (!row.ButtonList[i].GameObject.ActiveSelf)
            {
                count++;
            }
        }

        return count;
    }
}
