using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Kittie;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Kittie;

/// <summary>The Kittie machine's free spins against the local server: sticky wilds with growing badges, half transparent while the reels spin, let go at the series' end.</summary>
public sealed class KittieFreeSpinEndToEndTests : CascadeThemeServerTestBase
{
    private readonly KittieScriptedAnswers _answers;

    public KittieFreeSpinEndToEndTests()
        : this(new KittieScriptedAnswers())
    {
    }

    private KittieFreeSpinEndToEndTests(KittieScriptedAnswers answers)
        : base(KittieTheme.Definition(), answers, "e2e-device-hash-kittie-free-spins")
    {
        _answers = answers;
    }

    [Fact]
    public void TheServersWildsStick_TheirBadgesGrowInTheSecondStep_TheyFadeWhileTheReelsSpin_AndTheSeriesEndLetsThemGo()
    {
        EnterAtLevel(40);
        _answers.WinFreeSpinsNext();
        var mismatches = 0;
        var fadedWhileSpinning = false;
        var highest = 0;
        var growthSteps = 0;
        var badgeShown = false;
        GameEvent? last = null;
        SpinToTheEnd(() =>
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            var current = GameEventsSystem.Instance!.Get().CurrentEvent;
            if (!ReferenceEquals(current, last) && current is KittieIconLockEvent)
            {
                growthSteps++;
            }

            last = current;
            var spinning = Machine.Drawer!.IsReelsRotating();
            foreach (var reel in Machine.ReelGroup!.ReelStripes)
            {
                foreach (var held in ((KittieReelStripe)reel).LockedIcons.Values)
                {
                    var icon = (KittieIcon)held;
                    highest = Math.Max(highest, icon.LockMult);
                    badgeShown |= icon.Lock!.Text.StartsWith('X');
                    fadedWhileSpinning |= spinning && icon.IsLocked() && icon.PictureAlpha < 0.6f;
                }
            }

            if (Machine.IsSpinOver && GlobalSlotMachineState.IsFreeSpinActive.Value && Models.Slot.Freespins.Value > 0 && Models.Slot.Mechanics?.lockedIcons is { } cells)
            {
                foreach (var cell in cells)
                {
                    mismatches += ((KittieReelStripe)Machine.ReelGroup!.ReelStripes[cell.ReelId]).IsIconLocked(cell.IconId) ? 0 : 1;
                }
            }
        });
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 180);
        Host.StepSeconds(2);

        Assert.True(growthSteps > 0, "no free spin grew its wilds");
        Assert.True(highest >= 2 && badgeShown, "no badge showed a multiplier");
        Assert.True(fadedWhileSpinning, "a held wild stayed whole while the reels spun beneath it");
        Assert.Equal(0, mismatches);
        Assert.False(Machine.Drawer!.HasLockedIcons());
        Assert.All(Machine.ReelGroup!.ReelStripes, reel => Assert.Empty(((KittieReelStripe)reel).LockedIcons));
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }
}
