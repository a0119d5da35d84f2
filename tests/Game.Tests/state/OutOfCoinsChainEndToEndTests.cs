/*
 * Plays a guest into a slot with too few coins for the maximum bet and checks which popup answers
 * each attempt. A test first writes the guest's level, balance and bonus timers into the server's
 * store, then starts the game, enters the slot and presses the maximum bet button. RunOutOfCoins
 * names the popup that opened, and Close must clear it before the next attempt. Earlier choices
 * affect later ones, so the order of the attempts is part of what is tested.
 */
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.ChangeBet;
using SlotClient.Game.Gui.Popups.Offers;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.State;

/// <summary>
/// Running out of coins again and again in a slot through the real start-up: each time the first choice of the chain
/// whose level, spin count and own condition allow it opens, the coins offer when none does.
/// </summary>
public sealed class OutOfCoinsChainEndToEndTests : PlayerStateTestBase
{
    public OutOfCoinsChainEndToEndTests()
        : base("out-of-coins-chain-device")
    {
    }

    /// <summary>
    /// The length of the expected list sets how many times the coins run out. At level 25 three
    /// choices are used up one by one, and the repeated "offer" at the end shows that the chain
    /// then stays on the coins offer instead of starting over.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "offer", "offer" })]
    [InlineData(25, new[] { "connect", "bonusscene", "shop", "offer", "offer" })]
    public void EachTimeTheCoinsRunOut_TheFirstAllowedChoiceOpens(int level, string[] expected)
    {
        EnterTheSlotWithoutCoins(level);
        var opened = new List<string>();
        foreach (var _ in expected)
        {
            opened.Add(RunOutOfCoins());
            Close();
        }

        Assert.Equal(expected, opened);
    }

    [Fact]
    public void TheBonusScenePopup_ListsTheReadyBonuses_AndItsButtonOpensTheBonusScene()
    {
        EnterTheSlotWithoutCoins(25);
        Assert.Equal("connect", RunOutOfCoins());
        Close();
        Assert.Equal("bonusscene", RunOutOfCoins());

        // A new player's daily wheel is due.
        var popup = BonusScenePopup.Instance!;
        // Only the first entry is fixed. The count and the list text are compared with the popup's
        // own ready list, so further bonuses do not break the test.
        Assert.Equal(ReadyBonuses.WheelName, popup.Ready[0]);
        Assert.Equal(popup.Ready.Count.ToString(System.Globalization.CultureInfo.CurrentCulture), popup.BonusesCountTextField!.Value);
        Assert.Equal(string.Join('\n', popup.Ready), popup.BonusListTextField!.Value);
        Click(nameof(BonusScenePopup) + "/Window/Content/GoButton");
        RunUntil(() => Host.Runtime.Scenes.ActiveScene.Name == SlotClient.Game.Frame.Loading.SceneName.BonusScene, 30);
    }

    [Theory]
    [InlineData("no ticket, the daily taken", 0, true, "shop")]
    [InlineData("a ticket, the daily taken", 2, true, "bonusscene")]
    [InlineData("no ticket, the daily due", 0, false, "bonusscene")]
    public void TheBonusScenePopup_OpensOnlyWithATicketTheDailyOrTheFreeGameReady(string ready, int tickets, bool dailyTaken, string expected)
    {
        EnterTheSlotWithoutCoins(25, guest =>
        {
            // The free mini-game waits a day in every case.
            var later = ServerNow + 86_400;
            // The guest may or may not have a timer row yet, so the statement covers both cases. A
            // daily_ready one second in the past makes the daily bonus due, and one a day ahead
            // makes it taken.
            Write(store => store.Execute(
                "INSERT INTO bonus_timers (player_id, hourly_started, daily_ready, regular_ready, minigame_ready, tickets) VALUES ($id, $now, $daily, $now, $later, $tickets) "
                + "ON CONFLICT (player_id) DO UPDATE SET daily_ready = $daily, minigame_ready = $later, tickets = $tickets;",
                ("$id", guest), ("$now", ServerNow), ("$daily", dailyTaken ? later : ServerNow - 1), ("$later", later), ("$tickets", tickets)));
        });
        // At level 25 the connect offer comes first whatever the bonuses are, so it has to be used
        // up before the attempt that is judged.
        Assert.Equal("connect", RunOutOfCoins());
        Close();
        var opened = RunOutOfCoins();
        Assert.True(opened == expected, $"with {ready} the {opened} choice opened, not the {expected}");
    }

    /// <summary>
    /// The level, the empty balance and the changes made by prepare are written before the game
    /// starts, so that the log-in already reads them. The method returns only when the bets are
    /// loaded, the machine is idle and the greetings are closed, because a greeting left open could
    /// be in the way of the first click.
    /// </summary>
    private void EnterTheSlotWithoutCoins(int level, Action<long>? prepare = null)
    {
        var guest = MakeGuestOnServer();
        Write(store => store.Execute("UPDATE players SET balance = 0, level = $level WHERE id = $id;", ("$level", level), ("$id", guest)));
        prepare?.Invoke(guest);
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        RunUntil(() => Models.Slot.BetsList is { Count: > 1 } && BottomPanelGui.Instance is not null && Machine.IsSpinOver, 20);
        LobbyGreeting.CloseGreetings(Host);
    }

    // The max bet the balance cannot cover: the choice that opened.
    private string RunOutOfCoins()
    {
        Click("MaxBetButton");
        string? shown = null;
        RunUntil(() => (shown = Shown()) is not null, 20);
        // The popup's instance exists before its opening has settled, so some frames pass before
        // anyone clicks or closes it.
        Host.Step(30);
        return shown!;
    }

    private void Close()
    {
        // The shop is left through its own close button and the other popups through the manager.
        // The wait afterwards matters because a popup still closing would be taken for the answer
        // to the next attempt.
        if (ShopPopup.ShopIsActive)
        {
            Assert.True(Host.Click(ShopPopup.Instance!.CloseButton!.GameObject));
        }
        else
        {
            PopupsManager.HideActivePopups(false);
        }

        RunUntil(() => Shown() is null && !PopupsManager.IsPopupShown, 20);
    }

    [Fact]
    public void AfterASpin_APlayerOfferedVideosGetsTheVideoPopup_WhoseButtonPlaysTheVideo()
    {
        // Enough for one spin at the lowest bet of the machine (30 lines at 100): the change-bet popup lowers the bet,
        // the spin spends the coins.
        const long Lowest = 3_000;
        var guest = MakeGuestOnServer();
        Write(store => store.Execute("UPDATE players SET balance = $coins, level = 5 WHERE id = $id;", ("$coins", Lowest), ("$id", guest)));
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        RunUntil(() => Models.Slot.BetsList is { Count: > 1 } && BottomPanelGui.Instance is not null && Machine.IsSpinOver, 20);
        LobbyGreeting.CloseGreetings(Host);
        // The two checks confirm the setup: 100 a line on 30 lines is 3,000, exactly the guest's
        // balance, so one spin at the lowest bet is affordable.
        Assert.Equal(Lowest, Models.Slot.BetsList![0] * Models.Slot.Lines);
        Assert.Equal(Lowest, Models.User.Balance.Value);

        Click("MaxBetButton");
        RunUntil(() => ChangeBetPopup.Instance is { IsActive: true }, 20);
        Host.Step(30);
        Click(nameof(ChangeBetPopup) + "/Window/Content/ChangeBetButton");
        RunUntil(() => ChangeBetPopup.Instance is null && !PopupsManager.IsPopupShown, 10);
        // The count is read before the click, so the wait below cannot be satisfied by the idle
        // state the machine is already in.
        var spins = Models.Slot.SpinCount;
        Click("SpinButton");
        RunUntil(() => Models.Slot.SpinCount > spins && Machine.IsSpinOver && Machine.CanSpin(), 30);
        Assert.True(Models.User.Balance.Value < Lowest, "the spin left coins for another");

        Assert.Equal("video", RunOutOfCoins());
        Click(nameof(RewardedVideoPopup) + "/Window/Content/GoButton");
        RunUntil(() => Host.Find("VideoStandInScreen") is { ActiveInHierarchy: true }, 10);
    }

    /// <summary>
    /// Gives the short name of the open popup, or null when none of these is open. The first match
    /// wins, and the coins offer counts only while it is active, not merely present.
    /// </summary>
    private static string? Shown() =>
        OfferFBConnect.Instance is not null ? "connect"
        : BonusScenePopup.Instance is not null ? "bonusscene"
        : RewardedVideoPopup.Instance is not null ? "video"
        : ChangeBetPopup.Instance is not null ? "changebet"
        : ShopPopup.ShopIsActive ? "shop"
        : OfferHappyHourPopup.Instance is { IsActive: true } ? "offer"
        : null;
}
