using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.ChangeBet;
using SlotClient.Game.Gui.Popups.Offers;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Popups.ChangeBet;

/// <summary>
/// Running out of coins in a slot through the real start-up: the max bet the balance cannot cover opens the
/// change-bet popup, which lowers the bet to the highest one covered; dismissed, it waits for a spin and the chain
/// goes on to the coins offer.
/// </summary>
public sealed class ChangeBetEndToEndTests : PlayerStateTestBase
{
    private const string Content = nameof(ChangeBetPopup) + "/Window/Content/";

    public ChangeBetEndToEndTests()
        : base("change-bet-e2e-device")
    {
    }

    [Fact]
    public void AMaxBetTheBalanceCannotCover_OpensTheChangeBetPopup_WhichLowersTheBetToTheHighestCovered()
    {
        OutOfCoinsAtMaxBet();
        var ready = ChangeBetPopup.Instance!.ReadyCount;
        Assert.Equal(ready > 0, Host.Find(Content + "BonusSceneButton")!.ActiveSelf);
        Assert.Equal(ready.ToString(System.Globalization.CultureInfo.InvariantCulture), Host.ReadLabel(Content + "BonusSceneButton/Count/Value"));

        var covered = Models.Slot.GetOtherBet();
        Assert.True(covered > 0);
        Click(Content + "ChangeBetButton");
        RunUntil(() => ChangeBetPopup.Instance is null, 10);
        Assert.Equal(covered, Models.Slot.Bet.Value);
        Assert.True(covered * Models.Slot.Lines <= Models.User.Balance.Value);
        Assert.False(ChangeBetPopup.PopupBeenClosed);
    }

    [Fact]
    public void ADismissedChangeBetPopupWaitsForASpin_TheChainGoesOnToTheCoinsOffer()
    {
        OutOfCoinsAtMaxBet();
        Click(nameof(ChangeBetPopup) + "/Window/CloseButton");
        RunUntil(() => ChangeBetPopup.Instance is null, 10);
        Assert.True(ChangeBetPopup.PopupBeenClosed);

        ClickMaxBet();
        RunUntil(() => OfferHappyHourPopup.Instance is { IsActive: true } || ChangeBetPopup.Instance is not null, 20);
        Assert.Null(ChangeBetPopup.Instance);
        Assert.NotNull(OfferHappyHourPopup.Instance);
    }

    private void OutOfCoinsAtMaxBet()
    {
        // Short of the highest total bet, enough for a lower one.
        var guest = MakeGuestOnServer();
        Write(store => store.Execute("UPDATE players SET balance = 20000 WHERE id = $id;", ("$id", guest)));
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        RunUntil(() => Models.Slot.BetsList is { Count: > 1 }, 20);
        var bets = Models.Slot.BetsList!;
        Assert.True(bets[^1] * Models.Slot.Lines >= Models.User.Balance.Value, "the player cannot cover the highest bet");
        ClickMaxBet();
        RunUntil(() => ChangeBetPopup.Instance is { IsActive: true }, 20);
        Host.Step(30);
    }

    private void ClickMaxBet()
    {
        RunUntil(() => BottomPanelGui.Instance is not null && Machine.IsSpinOver, 20);
        LobbyGreeting.CloseGreetings(Host);
        Click("MaxBetButton");
    }
}
