/*
 * Plays features that depend on the player's state the way a player meets them: through the lobby,
 * into a slot and on to the spin button. Tests that need a special account create the guest on the
 * server and change its rows before StartIntoTheLobby, so that the login already brings the
 * prepared values. Spin clears the greetings and presses the real button. CloseUntil serves as a
 * RunUntil condition that also acts: each call clears popups in the way until the awaited one is
 * up.
 */
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Frame.Settings.Debug;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Debug;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.Jackpot;
using SlotClient.Game.Gui.Popups.Offers;
using SlotClient.Game.State;

namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// The player-state services through the real start-up and the spin button: the jackpot machine's minimum bets, the
/// unlock popup after a level-up spin and what running out of coins offers.
/// </summary>
public sealed class PlayerStateEndToEndTests : PlayerStateTestBase
{
    public PlayerStateEndToEndTests()
        : base("player-state-e2e-device")
    {
    }

    [Fact]
    public void TheJackpotMachineTakesThePotsMinimumBets_AndOffersTheJackpotBetToAPlayerBelowThem()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby("classic");
        // Waits for both minimums and not just for a list, since a bet list without them would let
        // the checks below run too early.
        RunUntil(() => Models.Slot.BetsList is { } bets && bets.Contains(300) && bets.Contains(1_500), 20);
        Assert.Equal((300L, 1_500L), StateWiring.JackpotBetHelper!.AppliedBets);
        var bets = Models.Slot.BetsList!;
        for (var i = 1; i < bets.Count; i++)
        {
            // The strict comparison also rules out duplicates: a 300 added next to an existing 300
            // would fail.
            Assert.True(bets[i - 1] < bets[i], "the bet list stays in order");
        }

        // Betting below the highest pot's minimum, the player is offered the jackpot bet as the machine opens.
        Assert.True(Models.Slot.Bet.Value < 1_500);
        RunUntil(() => JackpotSelectBetPopup.Instance is { IsActive: true }, 30);
    }

    [Fact]
    public void ASpinThatReachesTheSafesLevelOpensItsUnlockPopupOnceTheSpinIsOver()
    {
        var guest = MakeGuestOnServer();
        // At level 7 with 27,999 points the player is just short of level 8, so a single spin is
        // enough to get there; the balance leaves plenty for the bet.
        Write(store => store.Execute("UPDATE players SET level = 7, points = 27999, balance = 10000000 WHERE id = $id;", ("$id", guest)));
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        Assert.False(UnlockFeatureHelper.IsSafeUnlocked());

        Spin();
        RunUntil(() => Models.User.Level.Value == 8, 20);
        // The level is already up but the popup must not be there yet: it is held back until the
        // spin is over.
        Assert.Null(UnlockSafePopup.Instance);
        RunUntil(() => CloseUntil<UnlockSafePopup>(), 60);
        Assert.True(Machine.IsSpinOver, "the unlock waits for the spin to end");
        Assert.True(UnlockFeatureHelper.IsSafeUnlocked());
    }

    [Fact]
    public void RunningOutOfCoinsAtLevelOneOpensTheServersCoinsOffer_NotTheSpin()
    {
        var guest = MakeGuestOnServer();
        Write(store => store.Execute("UPDATE players SET balance = 0 WHERE id = $id;", ("$id", guest)));
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        Assert.Equal(0, Models.User.Balance.Value);
        var spins = Models.Slot.SpinCount;
        // With no coins the machine is not expected to report that it can spin, so that condition
        // is left out of the wait.
        Spin(withCoins: false);
        // Below level 25 and with nothing to change the bet to, only the last verifier is left: the coins offer.
        RunUntil(() => OfferHappyHourPopup.Instance is { IsActive: true } || ShopPopup.Instance is { IsActive: true }, 20);
        // The wait above also accepts the shop, so the wrong popup fails here at once and not by a
        // timeout.
        Assert.NotNull(OfferHappyHourPopup.Instance);
        // An unchanged spin count shows that the click led to the offer and no spin was played.
        Assert.Equal(spins, Models.Slot.SpinCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAnAccountTheServerHoldsAsADeveloperCountsAsOne(bool developer)
    {
        var guest = MakeGuestOnServer();
        if (developer)
        {
            Write(store =>
            {
                LocalServer.Store.DeveloperRows.Add(store, guest);
                return 0;
            });
        }

        // False in both cases before the login, even with the developer row in place, so the later
        // value must come from the server.
        Assert.False(SettingsManager.IsUserDev());
        StartIntoTheLobby();
        Assert.Equal(developer, SettingsManager.IsUserDev());
        LobbyGreeting.CloseGreetings(Host);
        Host.Step(2);
        var button = Host.Find(DebugPopupTemplates.OpenButtonName);
        if (!developer)
        {
            // For other players the button is not merely hidden: it is not there to be found.
            Assert.Null(button);
            return;
        }

        // The panel's actions run: the mini-game popup's shown mark is forgotten.
        PlayerPrefsCrypted.SetInt(SROptions.MiniGamesPopupKey, 1);
        Click(button!);
        RunUntil(() => DebugOptionsPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        // The panel's button carries the name of the option's method, and nameof keeps the two
        // together through a rename.
        Click(nameof(SROptions.ClearMiniGamesPopupData));
        Assert.False(PlayerPrefsCrypted.HasKey(SROptions.MiniGamesPopupKey));
        Click("DebugOptionsPopup/Window/Content/OkButton");
    }

    /// <summary>
    /// Waits until the button exists and the machine is at rest, and by default until it can spin.
    /// The greetings are closed after that wait, as they may come up during it, and the assertion
    /// makes a leftover popup fail here instead of swallowing the click.
    /// </summary>
    private void Spin(bool withCoins = true)
    {
        RunUntil(() => BottomPanelGui.Instance?.SpinButton is not null && Machine.IsSpinOver && (!withCoins || Machine.CanSpin()), 20);
        LobbyGreeting.CloseGreetings(Host);
        Assert.False(PopupsManager.IsPopupShown, "a popup is in the way");
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
    }

    // Popups that come before the awaited one (the level-up, another unlock) are closed as a player would.
    private bool CloseUntil<T>()
        where T : Popup<T>
    {
        if (Popup<T>.Instance is { IsActive: true })
        {
            return true;
        }

        // Gives a popup that is just opening some frames before its buttons are tried.
        Host.Step(10);
        // One pass may click several buttons. A click that misses does no harm, because RunUntil
        // calls again.
        foreach (var name in new[] { "OkButton", "CloseButton", "CollectButton" })
        {
            if (Host.Find(name) is { ActiveInHierarchy: true })
            {
                Host.Click(name);
            }
        }

        // False even after a click; the awaited popup is noticed at the start of the next call.
        return false;
    }
}
