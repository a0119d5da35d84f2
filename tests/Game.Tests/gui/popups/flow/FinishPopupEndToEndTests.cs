/*
 * Plays a won free-spins series on a scripted game to its summary popup, leaves it by one of three
 * buttons, and counts how often FinishFreeSpins fires. The constructor adds the counting handler
 * and Cleanup removes it. The count must be 0 while a popup is up and 1 once the slot can spin
 * again.
 */
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Slots;

namespace SlotClient.Game.Tests.Gui.Popups.Flow;

/// <summary>The end of free spins: the summary popup, then the slot hears once that the series is over.</summary>
public sealed class FinishPopupEndToEndTests : SlotEventsTestBase
{
    private readonly Action _countFinish;
    private int _finishes;

    public FinishPopupEndToEndTests()
        : base(new ScriptedSlotGame(), "e2e-device-hash-finish-popup")
    {
        _countFinish = () => _finishes++;
        SlotActions.FinishFreeSpins += _countFinish;
    }

    [Theory]
    [InlineData("CollectButton")]
    [InlineData("CloseButton")]
    [InlineData("ShareButton")]
    public void HoweverTheSummaryCloses_TheSlotHearsTheEndOnce_AfterThePopupHasGone(string button)
    {
        var popup = PlayFreeSpinsToTheSummary(3);
        Assert.Equal(3, popup.Info!.FreeSpinsCount);
        Assert.Contains("3", Text(popup.FreeSpinsCount));
        Assert.Equal(SlotClient.Game.Frame.Settings.ConvertUtil.ConvertN0(popup.Info.TotalWin), Text(popup.WinCoinsCount));
        Assert.Equal(0, _finishes);

        Press(button);
        if (button == "ShareButton")
        {
            // No social account: the connect offer stands in for the share, and the end waits for it.
            RunUntil(() => Showing<OfferFBConnect>() && !Showing<FinishBgAndFsPopup>(), 10);
            // Gives a premature finish time to show; the count has to stay 0 until the offer is
            // answered.
            Host.StepSeconds(2);
            Assert.Equal(0, _finishes);
            Press("OkButton");
        }

        RunUntil(() => !Showing<FinishBgAndFsPopup>() && !Showing<OfferFBConnect>() && Machine.CanSpin(), 10);
        // The extra time lets a duplicate finish be counted, so 1 means exactly once.
        Host.StepSeconds(2);
        Assert.Equal(1, _finishes);
        Assert.False(GlobalSlotMachineState.IsFreeSpinActive.Value);
    }

    protected override void Cleanup()
    {
        // SlotActions is static and outlives this instance; a handler left on it would go on
        // counting during later tests.
        SlotActions.FinishFreeSpins -= _countFinish;
        base.Cleanup();
    }

    /// <summary>
    /// A missing label reads as empty text, so the comparison fails instead of a null reference.
    /// </summary>
    private static string Text(Engine.UI.Text? label) => label?.Value ?? string.Empty;

    private FinishBgAndFsPopup PlayFreeSpinsToTheSummary(int count)
    {
        LogIn();
        EnterSlot();
        // Scripted before the spin starts, because it decides the next spin.
        Game.WinFreeSpinsNext(count);
        Machine.StartSpinClick(false);
        RunUntil(() => Showing<ScatterPopup>(), 30);
        Press("StartButton");
        RunUntil(() => Showing<FinishBgAndFsPopup>(), 60);
        Host.Step();
        return FinishBgAndFsPopup.Instance!;
    }
}
