/*
 * Checks the bet popup of the jackpot machine in two ways: the choice of button values is tested
 * directly on a list, and the popup itself is tested by entering the classic slot from the lobby.
 * There one test takes an offered bet, and the other ignores the offer and spins at the bet
 * already set.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Jackpot;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Popups.Jackpot;

/// <summary>The jackpot machine offers its pots' bets to a player below them; a bet button sets that bet and closes the popup.</summary>
public sealed class JackpotSelectBetEndToEndTests : PlayerStateTestBase
{
    public JackpotSelectBetEndToEndTests()
        : base("jackpot-select-bet-e2e-device")
    {
    }

    /// <summary>
    /// The top bet comes first, then the lowest, then the slot's bets going down from it: 50 and 10
    /// are followed by 5 and 2. When nothing lower exists the lowest repeats, giving 50, 1, 1, 1.
    /// Equal pots take one place, so 20 and 20 give 20, 10, 5.
    /// </summary>
    [Theory]
    [InlineData(50, 10, new long[] { 1, 2, 5, 10, 20, 50 }, 4, new long[] { 50, 10, 5, 2 })]
    [InlineData(50, 1, new long[] { 1, 2, 5, 10, 20, 50 }, 4, new long[] { 50, 1, 1, 1 })]
    [InlineData(20, 20, new long[] { 1, 2, 5, 10, 20, 50 }, 3, new long[] { 20, 10, 5 })]
    public void TheButtonsHoldTheTopPotsBet_TheLowestPotsBet_ThenLowerBetsOfTheSlot(long top, long lowest, long[] bets, int buttons, long[] expected)
    {
        var values = new List<long>();
        JackpotSelectBetPopup.FillValues(top, lowest, bets, buttons, values);
        Assert.Equal(expected, values);
    }

    [Fact]
    public void ABetButtonSetsItsBet_AndClosesThePopup_WithTheStartAndHideSounds()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby("classic");
        RunUntil(() => JackpotSelectBetPopup.Instance is { IsActive: true }, 30);
        Host.StepSeconds(0.5);
        var popup = JackpotSelectBetPopup.Instance!;
        // The pair comes lowest first, while the buttons hold the top bet first.
        var (lowest, top) = StateWiring.JackpotBetHelper!.AppliedBets;
        Assert.False(popup.IsVipJackpot);
        Assert.Equal(top, popup.BetButtons[0].Value);
        Assert.Equal(lowest, popup.BetButtons[1].Value);
        // The button's value is the bet per line, but its label shows the total over all the
        // slot's lines.
        Assert.Equal(ConvertUtil.ConvertN0(top * Models.Slot.Lines), popup.BetButtons[0].ButtonText!.Value);
        Assert.Contains(Audio.Plays, static play => play.ClipName == "SelectBetPopupStart");
        // Without this check, a hide sound played on opening would satisfy the last assert.
        Assert.DoesNotContain(Audio.Plays, static play => play.ClipName == "SelectBetPopupHide");

        Click(popup.BetButtons[1].GameObject);
        RunUntil(() => !EngineObject.IsAlive(JackpotSelectBetPopup.Instance), 5);
        Assert.Equal(lowest, Models.Slot.Bet.Value);
        Assert.Contains(Audio.Plays, static play => play.ClipName == "SelectBetPopupHide");
    }

    [Fact]
    public void TheOfferOnEntry_LeavesTheMachinePlayable_ASpinAtThePlayersOwnBetRunsAndClosesIt()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby("classic");
        RunUntil(() => JackpotSelectBetPopup.Instance is { IsActive: true }, 30);
        Host.StepSeconds(0.5);
        var machine = SlotClient.Game.Slots.Engine.Machine.SlotBase.Instance!;
        RunUntil(() => machine.CanSpin(), 10);
        var bet = Models.Slot.Bet.Value;
        var spins = Models.Slot.SpinCount;

        Click(SlotClient.Game.Gui.Panels.Bottom.BottomPanelGui.Instance!.SpinButton!.GameObject);
        // The spin must be seen to start, because a machine that has not begun also reports its
        // spin as over.
        RunUntil(() => !machine.IsSpinOver, 2);
        RunUntil(() => !EngineObject.IsAlive(JackpotSelectBetPopup.Instance), 5);
        RunUntil(() => Models.Slot.SpinCount == spins + 1, 10);
        // Spinning past the offer must not apply one of its bets.
        Assert.Equal(bet, Models.Slot.Bet.Value);
    }
}
