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

    [Theory]
    [InlineData(1, new[] { "offer", "offer" })]
    [InlineData(25, new[] { "connect", "bonusscene", "shop", "offer", "offer" })]
    public void EachTimeTheCoinsRunOut_TheFirstAllowedChoiceOpens(int level, string[] expected)
    {
        var guest = MakeGuestOnServer();
        Write(store => store.Execute("UPDATE players SET balance = 0, level = $level WHERE id = $id;", ("$level", level), ("$id", guest)));
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        RunUntil(() => Models.Slot.BetsList is { Count: > 1 } && BottomPanelGui.Instance is not null && Machine.IsSpinOver, 20);
        LobbyGreeting.CloseGreetings(Host);

        var opened = new List<string>();
        foreach (var _ in expected)
        {
            Click("MaxBetButton");
            string? shown = null;
            RunUntil(() => (shown = Shown()) is not null, 20);
            opened.Add(shown!);
            Host.Step(30);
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

        Assert.Equal(expected, opened);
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
        Assert.Equal(Lowest, Models.Slot.BetsList![0] * Models.Slot.Lines);
        Assert.Equal(Lowest, Models.User.Balance.Value);

        Click("MaxBetButton");
        RunUntil(() => ChangeBetPopup.Instance is { IsActive: true }, 20);
        Host.Step(30);
        Click(nameof(ChangeBetPopup) + "/Window/Content/ChangeBetButton");
        RunUntil(() => ChangeBetPopup.Instance is null && !PopupsManager.IsPopupShown, 10);
        var spins = Models.Slot.SpinCount;
        Click("SpinButton");
        RunUntil(() => Models.Slot.SpinCount > spins && Machine.IsSpinOver && Machine.CanSpin(), 30);
        Assert.True(Models.User.Balance.Value < Lowest, "the spin left coins for another");

        Click("MaxBetButton");
        RunUntil(() => Shown() is not null, 20);
        Assert.Equal("video", Shown());
        Host.Step(30);
        Click(nameof(RewardedVideoPopup) + "/Window/Content/GoButton");
        RunUntil(() => Host.Find("VideoStandInScreen") is { ActiveInHierarchy: true }, 10);
    }

    private static string? Shown() =>
        OfferFBConnect.Instance is not null ? "connect"
        : BonusScenePopup.Instance is not null ? "bonusscene"
        : RewardedVideoPopup.Instance is not null ? "video"
        : ChangeBetPopup.Instance is not null ? "changebet"
        : ShopPopup.ShopIsActive ? "shop"
        : OfferHappyHourPopup.Instance is { IsActive: true } ? "offer"
        : null;
}
