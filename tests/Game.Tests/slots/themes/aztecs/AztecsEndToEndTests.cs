using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Aztecs;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Aztecs;

/// <summary>The Aztecs machine against the local server's Aztecs answers, spun as a player would.</summary>
public sealed class AztecsEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 4;
    private readonly AztecsScriptedAnswers _answers;

    public AztecsEndToEndTests()
        : this(new AztecsScriptedAnswers())
    {
    }

    private AztecsEndToEndTests(AztecsScriptedAnswers answers)
        : base(AztecsTheme.Definition(), answers, "e2e-device-hash-aztecs") => _answers = answers;

    private AztecsSlot Slot => (AztecsSlot)Machine;

    [Fact]
    public void APaidSpin_ShakesFirst_StartsAfterTheShake_AndEndsOnTheServersGridAndBalance()
    {
        EnterAtLevel(Level);
        var spins = Models.Slot.SpinCount;
        Slot.StartSpinClick(false);
        Host.Step(2);
        Assert.True(Slot.ShakingController!.IsShaking);
        Assert.True(Slot.ShakingController.FallenDust!.ActiveSelf);
        Assert.Equal(spins, Models.Slot.SpinCount);
        Host.StepSeconds(AztecsSlot.ShakeLeadSeconds);
        Assert.Equal(spins + 1, Models.Slot.SpinCount);
        RunUntil(
            () =>
            {
                // The line cycle is tapped through and a level reached is collected, as a player would.
                if (Slot.IsHighlightWinLinesEvent())
                {
                    Slot.StopSpinClick();
                }

                if (LevelUpPopup.Instance is { IsClosing: false } levelUp)
                {
                    levelUp.OnCollectClick();
                }

                return Slot.IsSpinOver && Slot.CanSpin();
            },
            60);
        Assert.False(Slot.ShakingController.FallenDust.ActiveSelf);
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void FreeSpins_MergeARunIntoATallWild_KeepIt_SplitItWhenPartOfItWins_ShowTheMultiplier_AndReleaseItAtTheEnd()
    {
        EnterAtLevel(Level);
        _answers.PlayScriptNext();
        bool merged = false, kept = false, split = false, multiplied = false, shookOn = false, tinted = false;
        SpinToTheEnd(() =>
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
            {
                return;
            }

            shookOn |= Slot.ShakingController!.IsShaking;
            tinted |= Slot.FsMachineSkinColorChanger!.IsShown;
            var reel = (AztecsReelStripe)Machine.ReelGroup!.ReelStripes[3];
            foreach (var icon in reel.Icons)
            {
                merged |= icon is AztecsIcon { CountModIcon: 3, IconId: 200 };
                multiplied |= icon is AztecsIcon { MultiplierLabel: { Multiplier: >= 2 } label } && label.GameObject.ActiveSelf;
            }

            kept |= reel.LockedIcons.Count == 3;
            split |= GameEventsSystem.Instance!.Get().CurrentEvent is AztecsSplitIconsEvent { SplitCount: > 0 };
        });
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 240);

        Assert.True(merged, "the three wilds of the fourth reel never merged");
        Assert.True(kept, "the tall wild was not kept locked");
        Assert.True(split, "the tall wild did not split when its top row won alone");
        Assert.True(multiplied, "no kept wild showed its multiplier");
        Assert.True(shookOn, "the machine did not shake in free spins");
        Assert.True(tinted, "the frame was not tinted in free spins");
        Assert.False(Slot.ShakingController!.IsShaking);
        Assert.False(Slot.FsMachineSkinColorChanger!.IsShown);
        Assert.All(Machine.ReelGroup!.ReelStripes, r => Assert.Empty(((AztecsReelStripe)r).LockedIcons));
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void ATallSymbolReachingTheTopRow_IsCompletedAboveTheWindow_WhileOneInsideStaysThere()
    {
        EnterAtLevel(Level);
        _answers.PlayWindowNext([[7, 5, 6], [8, 8, 5], [9, 9, 9], [5, 7, 7], [4, 6, 8]]);
        SpinToTheEnd();

        // Cells bottom first: the bottom row, the middle row, the top row, then the two hidden above.
        // A lone tall-capable top row is the lower third of a triple anchored in the first hidden cell.
        AssertCells(0, (10, 0), (207, 3), (10, 0));

        // A pair on the top two rows reaches one cell up: the top row anchors the triple.
        AssertCells(1, (208, 3), (10, 0), (10, 0));

        // Three equal rows stay inside the window; so does a pair on the lower rows under another top row.
        AssertCells(2, (10, 0), (10, 0), (10, 0));
        Assert.Equal(209, Reel(2).Icons[1].IconId);
        AssertCells(3, (5, 0), (10, 0), (10, 0));
        Assert.Equal(107, Reel(3).Icons[0].IconId);
        AssertGridIsTheServers();

        // The top visible cell and the two hidden cells above it, as (shown id, rows of the tall icon it anchors).
        void AssertCells(int reel, (int Id, int Rows) top, (int Id, int Rows) lower, (int Id, int Rows) upper)
        {
            var icons = Reel(reel).Icons;
            Assert.Equal(5, icons.Count);
            Assert.Equal(top, (icons[2].IconId, ((AztecsIcon)icons[2]).CountModIcon));
            Assert.Equal(lower, (icons[3].IconId, ((AztecsIcon)icons[3]).CountModIcon));
            Assert.Equal(upper, (icons[4].IconId, ((AztecsIcon)icons[4]).CountModIcon));
        }
    }

    private AztecsReelStripe Reel(int reel) => (AztecsReelStripe)Machine.ReelGroup!.ReelStripes[reel];

    protected override void AssertGridIsTheServers()
    {
        var answer = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
        for (var r = 0; r < 5; r++)
        {
            var reel = (AztecsReelStripe)Machine.ReelGroup!.ReelStripes[r];
            for (var row = 0; row < 3; row++)
            {
                // A kept wild stands for the wild whatever state its face shows.
                var cell = reel.Icons[2 - row];
                Assert.True(answer[r][row] == (cell.IsWild() ? 0 : cell.RealyId), $"reel {r} row {row}: {answer[r][row]} on the server, {cell.RealyId} shown as {cell.IconId}");
            }
        }
    }
}
