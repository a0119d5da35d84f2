using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Panels;

/// <summary>The started game's slot entered from the lobby by a player short of coins for its bets: the coins offers.</summary>
public sealed class BottomPanelOffersEndToEndTests : StartedGameTestBase
{
    private const string EntryOfferLine = "[SlotBase] Balance below the highest bet times 30: coins offer";
    private const string SpinEndOfferLine = "[BottomPanelGui] Balance below five total bets: coins offer";

    public BottomPanelOffersEndToEndTests()
        : base("bottom-panel-offers-device")
    {
    }

    private BottomPanelGui Bar => BottomPanelGui.Instance!;

    [Fact]
    public void APlayerShortOfThirtyHighestBets_IsOfferedCoinsOnEntry_AndAtLevel25AgainWhenASpinLeavesLessThanFiveTotalBets()
    {
        // At level 26 the highest bet is 50,000: thirty of them are more than a new player's million.
        StartIntoTheLobby();
        SetLevelOnServer(26, 0);
        EnterTheSlotFromTheLobby();
        RunUntil(() => Logs.Contains(EntryOfferLine) && PopupsManager.IsPopupShown, 20);
        CloseEveryPopup();

        // 10,000 a line is 300,000 a spin, more than a fifth of what is left after it.
        while (Models.Slot.Bet.Value < 10_000)
        {
            Click(Bar.IncreaseBetButton!.GameObject);
            Host.Step(3);
        }

        Assert.True(Models.User.Level.Value >= BottomPanelGui.OutOfCoinsOfferLevel);
        Click(Bar.SpinButton!.GameObject);
        RunUntil(() => Machine.IsSpinOver || Machine.IsHighlightWinLinesEvent(), 30);
        if (!Machine.IsSpinOver)
        {
            Click(Bar.SpinButton.GameObject);
        }

        RunUntil(() => Logs.Contains(SpinEndOfferLine), 20);
        Assert.True(Models.User.Balance.Value / 5 < Models.Slot.TotalBet);
        RunUntil(() => PopupsManager.IsPopupShown, 10);
    }

    private void CloseEveryPopup()
    {
        var start = Host.Runtime.Time.UnscaledTime;
        while (PopupsManager.IsPopupShown)
        {
            Assert.True(Host.Runtime.Time.UnscaledTime - start < 30, "popups kept coming for 30 s");
            Host.Step(30);
            if (Host.Find("CloseButton") is { } close && Host.TryGetClickPoint(close, out _))
            {
                Host.Click(close);
            }

            Host.StepSeconds(0.6);
        }

        RunUntil(() => Machine.CanSpin(), 20);
    }
}
