using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>A whole paying spin of the plain machine with its panels, played as the player would, then the next spin.</summary>
public sealed class WinningSpinEndToEndTests : SlotEventsTestBase
{
    public WinningSpinEndToEndTests()
        : base(new ScriptedSlotGame(), "e2e-device-hash-winning-spin")
    {
        // The machine's scene must bring the balance service itself, as the real game has no other.
        EngineObject.DestroyImmediate(GameObject.Find("Balance")!);
    }

    [Fact]
    public void APayingSpin_ShowsLinesBannerAndCountUp_ThenTheBalanceIncludesTheWin_AndTheNextSpinRuns()
    {
        LogIn();
        EnterSlot();
        Assert.NotNull(BalanceService.Instance);
        Host.StepSeconds(1);
        var before = Models.User.Balance.Value;
        var bet = Models.Slot.TotalBet;
        var win = bet * 3;
        Game.WinNext(3);
        Machine.StartSpinClick(false);

        var bannerSeen = false;
        RunUntil(
            () =>
            {
                bannerSeen |= GameObject.Find("TotalWinBanner") is not null;
                return Machine.IsHighlightWinLinesEvent();
            },
            30);
        Assert.True(bannerSeen, "the total-win banner showed");
        Assert.False(VFXSystem.Instance!.SpinEffect!.ActiveSelf, "the reels' glow gave way to the win");
        Host.Step(2);
        Assert.True(AnyIconFramed(), "the line cycle frames the winning icons");
        Host.StepSeconds(3);
        Assert.Equal(ConvertUtil.ConvertN0(win), BottomPanelGui.Instance!.WinLabel!.Value);

        // The line cycle waits for the player's tap; the spin then ends and the shown balance catches up with the win.
        Machine.StopSpinClick();
        RunUntil(() => Machine.IsSpinOver, 10);
        RunUntil(() => Models.User.CachedBalance.Value == before - bet + win, 5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.Equal(0, OopsPopupCount + ReconnectPopupCount);

        Host.Step(2);
        Assert.True(Machine.CanSpin());
        var spins = Models.Slot.SpinCount;
        Machine.StartSpinClick(false);
        Assert.Equal(spins + 1, Models.Slot.SpinCount);
        RunUntil(() => !Machine.IsSpinOver, 5);
        RunUntil(() => Machine.IsSpinOver || Machine.IsHighlightWinLinesEvent(), 30);
    }

    private bool AnyIconFramed()
    {
        foreach (var reel in Machine.ReelGroup!.ReelStripes)
        {
            foreach (var icon in reel.Icons)
            {
                if (icon.Highlight is { IsShown: true } || icon.IsAnimating)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
