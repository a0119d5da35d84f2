using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Vampire;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Vampire;

/// <summary>The Vampire machine against the local server: the arrows after a base-game win, and the wild mark on the high symbols of every free spin.</summary>
public sealed class VampireEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 56;
    private readonly VampireScriptedAnswers _answers;

    public VampireEndToEndTests()
        : this(new VampireScriptedAnswers())
    {
    }

    private VampireEndToEndTests(VampireScriptedAnswers answers)
        : base(VampireTheme.Definition(), answers, "e2e-device-hash-vampire") => _answers = answers;

    private VampireSlot Vampire => (VampireSlot)Machine;

    [Fact]
    public void AWinningSpin_ShowsTheArrowsForTwoAndAHalfSeconds_AndAFurtherWinWhileTheyShowStartsTheTimeAgain()
    {
        EnterAtLevel(Level);
        Assert.False(Vampire.Arrows!.ActiveSelf);
        _answers.WinNext();
        Machine.StartSpinClick(false);
        RunUntil(() => Vampire.IsShowingArrows, 30);
        Assert.True(Vampire.Arrows.ActiveSelf);
        Assert.True(Models.Slot.SpinSteps.GetCurrentSpin().Paylines.Count > 0);

        Host.StepSeconds(1);
        Assert.True(Vampire.IsShowingArrows);
        Vampire.ShowArrows();
        Host.StepSeconds(2);
        Assert.True(Vampire.Arrows.ActiveSelf, "a second win did not start the arrows' time again");
        Host.StepSeconds(0.7);
        Assert.False(Vampire.Arrows.ActiveSelf);
        Assert.False(Vampire.IsShowingArrows);
    }

    [Fact]
    public void EveryFreeSpin_PutsTheWildMarkOnTheVisibleHighSymbols_AndNoOther_InEverySpinOfTheSeries_AndNoArrowsShow()
    {
        EnterAtLevel(Level);
        _answers.WinFreeSpinsNext();
        var settledSpins = 0;
        var stops = 0;
        var arrowsInFreeSpins = false;
        var idleFrames = 0;
        var counted = false;
        void Watch()
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            var freeSpins = GlobalSlotMachineState.IsFreeSpinActive.Value;
            arrowsInFreeSpins |= freeSpins && Vampire.IsShowingArrows;
            idleFrames = Machine.ReelGroup!.IsAllStripesIdle() ? idleFrames + 1 : 0;
            stops += freeSpins && idleFrames == 1 ? 1 : 0;

            // Once the reels stop, the marks are put on as the cells' ids say.
            if (freeSpins && idleFrames > 0 && !counted && Visible().All(c => c.WearsWildMark == VampireSlot.TakesWildMark(c.IconId)))
            {
                settledSpins++;
                counted = true;
            }

            counted &= idleFrames > 0;
        }

        SpinToTheEnd(Watch);
        RunUntil(
            () =>
            {
                Watch();
                return !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin();
            },
            600);

        Assert.True(stops >= 3, "fewer than three free spins: " + stops);
        Assert.Equal(stops, settledSpins);

        // The last spin's marks have had the time to grow in full.
        Assert.True(MarksShowAsTheIdsSay(Visible()));
        Assert.False(arrowsInFreeSpins);

        // A quest the series completed is credited by its own answer, which the balance waits for.
        Host.StepSeconds(15);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    // The marks on the visible cells: shown in full on the high symbols, at no size on the others.
    private static bool MarksShowAsTheIdsSay(IEnumerable<VampireIcon> cells) =>
        cells.All(c => VampireSlot.TakesWildMark(c.IconId)
            ? c.WildAnimator!.Transform.LocalScale.X > 0.99f
            : c.WildAnimator!.Transform.LocalScale.X < 0.01f);

    private IEnumerable<VampireIcon> Visible() =>
        Machine.ReelGroup!.ReelStripes.SelectMany(r => Enumerable.Range(r.IconsOffset, 3).Select(i => (VampireIcon)r.Icons[i]));
}
