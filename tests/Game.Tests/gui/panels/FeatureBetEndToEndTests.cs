using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Panels;

/// <summary>
/// A saved-up feature in the slot entered from the lobby: while its spins run the bar shows the bet that earned it and
/// holds it (bet up, bet down and max bet change nothing), each spin is charged at it, and after its last spin the bet
/// is the player's again.
/// </summary>
public sealed class FeatureBetEndToEndTests : StartedGameTestBase
{
    private const int FeatureSpins = 2;

    public FeatureBetEndToEndTests()
        : base("feature-bet-device")
    {
    }

    private BottomPanelGui Bar => BottomPanelGui.Instance!;

    [Fact]
    public void WhileASavedUpFeatureRuns_TheBarHoldsItsBet_AndEachSpinIsChargedAtIt()
    {
        SetLevelOnServer(20, 0);
        EnterSlotFromLobby();
        var bets = Models.Slot.BetsList!;
        var earning = bets[1];

        // The spin that fills the meter is played at a higher bet than most of what filled it.
        while (Models.Slot.Bet.Value < bets[3])
        {
            Click(Bar.IncreaseBetButton!.GameObject);
            Host.Step(10);
        }

        Game.SaveUpFeatureNext(FeatureSpins, earning);
        Spin();
        Assert.Equal(earning, Models.Slot.FeatureBet);

        for (var i = 0; i < FeatureSpins; i++)
        {
            Assert.True(Bar.IncreaseBetButton!.IsLocked);
            Assert.True(Bar.DecreaseBetButton!.IsLocked);
            Bar.IncreaseBetButtonClick();
            Bar.DecreaseBetButonClick();
            Bar.OnMaxBetClicked();
            Host.Step(5);
            Assert.Equal(earning, Models.Slot.Bet.Value);
            Assert.Equal(ConvertUtil.ConvertN0(earning * Models.Slot.Lines), Bar.TotalBetLabel!.Value);

            var before = Models.User.Balance.Value;
            Spin();
            Assert.Equal(before - (earning * Models.Slot.Lines) + Models.Slot.Payout.Value, Models.User.Balance.Value);
        }

        Assert.Equal(0, Models.Slot.FeatureBet);
        Assert.False(Bar.IncreaseBetButton!.IsLocked);
        Click(Bar.IncreaseBetButton.GameObject);
        Host.Step(10);
        Assert.True(Models.Slot.Bet.Value > earning);
    }

    private void Spin()
    {
        var spins = Models.Slot.SpinCount;
        Click(Bar.SpinButton!.GameObject);
        RunUntil(() => Models.Slot.SpinCount > spins && Machine.IsSpinOver && Machine.CanSpin(), 30);
        RunUntil(() => !PopupsManager.IsPopupShown, 10);
        Host.Step(5);
    }
}
