/*
 * Checks two Camelot features on the reels with scripted answers that shape only the next paid
 * spin. The frog test arms a second step with new wilds and compares the icons, the stored step
 * and the balance. The wizard test arms a scatter win, then polls the running machine through the
 * free spins, which the machine's own generator answers, and matches the wizard's moves with the
 * records received. Both read the reels through Cell, which counts rows from the top.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Camelot;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Camelot;

/// <summary>The Camelot machine against the local server: frogs of a second step, and the wizard walking over the reels through a free-spin series.</summary>
public sealed class CamelotEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 60;
    private readonly CamelotScriptedAnswers _answers;

    public CamelotEndToEndTests()
        : this(new CamelotScriptedAnswers())
    {
    }

    private CamelotEndToEndTests(CamelotScriptedAnswers answers)
        : base(CamelotTheme.Definition(), answers, "e2e-device-hash-camelot") => _answers = answers;

    private CamelotSlot Camelot => (CamelotSlot)Machine;

    [Fact]
    public void ASecondStep_TurnsItsNewWildsIntoFrogs_KeepsTheOldWildPlain_AndPaysTheServersWin()
    {
        EnterAtLevel(Level);
        Assert.False(Camelot.WizardIcon!.IsVisible);
        Assert.Equal(CamelotWizardIcon.NoReel, Camelot.WizardIcon.ReelId);
        var before = Models.User.Balance.Value;
        _answers.FrogsNext();
        var frogsSeen = false;
        // The callback runs repeatedly during the spin, and the flag keeps any moment at which all
        // the frog cells showed the frog together.
        SpinToTheEnd(() => frogsSeen |= FrogCells().All(c => c.IconId == CamelotSlot.FrogId));

        Assert.True(frogsSeen, "the frog cells never showed the frog");
        Assert.All(FrogCells(), c => Assert.Equal(CamelotSlot.FrogId, c.IconId));
        // The paid window already holds a 0 in this cell, so it is not a new wild and must stay as
        // it is.
        Assert.Equal(0, Cell(0, 0).IconId);

        // The frogs are written into the server's second step, which is the step on the reels.
        var step = Models.Slot.SpinSteps.GetCurrentSpin();
        Assert.All(CamelotScriptedAnswers.FrogCells, c => Assert.Equal(CamelotSlot.FrogId, step.Reels[c.Reel][c.Row]));
        Assert.Equal(0, step.Reels[0][0]);
        Assert.False(Camelot.WizardIcon.IsVisible);

        // What the balance gained is the server's win of the second step.
        Host.StepSeconds(3);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        // The bet leaves once and only the second step's payout comes in: 1,000 - 100 + 250 would
        // leave 1,150.
        Assert.Equal(before - Models.Slot.TotalBet + step.Payout, Models.User.Balance.Value);
    }

    [Fact]
    public void InFreeSpins_TheWizardDropsOntoTheRecordsNextReel_WalksAfterEverySpinByTheServersDirection_AndLeavesAtTheEnd()
    {
        EnterAtLevel(Level);
        _answers.WizardReel = 3;
        _answers.WizardDirection = 1;
        _answers.WinFreeSpinsNext();
        var wizard = Camelot.WizardIcon!;
        var answers = new List<(int Reel, int Direction)>();
        var walked = new List<int>();
        var frogOnWizardReel = 0;
        object? lastRecord = null;
        var wasSpinning = false;
        var stops = 0;
        // Polled during the whole series. It closes finish popups, which would otherwise hold up
        // the run, and logs each new record and each move of the wizard.
        void Watch()
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            // The same record object is seen on many polls, so comparing references adds it once
            // per answer.
            if (Models.Slot.Mechanics is { lockedIcons: [var first, ..] } record && !ReferenceEquals(record, lastRecord))
            {
                lastRecord = record;
                answers.Add((first.ReelId, record.direction));
            }

            // Logs a reel only when it changes; NoReel means he is not on the reels, and the count
            // check guards walked[^1] on the empty list.
            if (wizard.ReelId != CamelotWizardIcon.NoReel && (walked.Count == 0 || walked[^1] != wizard.ReelId))
            {
                walked.Add(wizard.ReelId);
            }

            // As the reels of a free spin stop he stands over the top cell of the reel the spin's record names.
            var idle = Machine.ReelGroup!.IsAllStripesIdle();
            // Idle now but spinning at the last poll marks the moment of the stop, so each stop
            // counts once. The paid scatter spin is left out because free spins are not active
            // yet.
            if (idle && wasSpinning && GlobalSlotMachineState.IsFreeSpinActive.Value)
            {
                stops++;
                Assert.True(wizard.IsVisible);
                Assert.Equal(answers[^1].Reel, wizard.ReelId);
                Assert.Equal(Cell(answers[^1].Reel, 0).Transform.Position.X, wizard.Transform.Position.X, 3);
            }

            wasSpinning = !idle;
            if (wizard.IsVisible && idle && GlobalSlotMachineState.IsFreeSpinActive.Value)
            {
                // Adds one per poll, not per spin, so only a total above zero means anything.
                frogOnWizardReel += Enumerable.Range(0, 3).Any(row => Cell(answers[^1].Reel, row).IconId == CamelotSlot.FrogId) ? 1 : 0;
            }
        }

        SpinToTheEnd(Watch);
        RunUntil(
            () =>
            {
                Watch();
                return !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin();
            },
            600);

        // The scatter spin's record placed him on reel 3 going right: he dropped onto reel 4, then bounced back.
        Assert.True(answers.Count >= 4, "too few free spins: " + answers.Count);
        Assert.Equal((3, 1), answers[0]);
        Assert.Equal(4, walked[0]);
        Assert.Equal(3, walked[1]);
        // The first record belongs to the scatter spin and only gives his starting point, so his
        // path is compared from the second record on.
        var expected = answers.Skip(1).Select(a => a.Reel).ToList();
        Assert.Equal(expected, walked);
        // Starts at 1 because the step from the first record is covered by the checks above, and
        // stops one short because each record is compared with the next.
        for (var i = 1; i < answers.Count - 1; i++)
        {
            Assert.Equal(LocalServer.SlotGames.Camelot.CamelotThemeGame.NextWizardReel(answers[i].Reel, answers[i].Direction), answers[i + 1].Reel);
        }

        // Every record but the scatter spin's must have had its own stop.
        Assert.Equal(answers.Count - 1, stops);
        Assert.True(frogOnWizardReel > 0, "no frog ever stood on the wizard's reel");

        // The series is over: he rose and is gone.
        Host.StepSeconds(2);
        Assert.False(wizard.IsVisible);
        Assert.Equal(CamelotWizardIcon.NoReel, wizard.ReelId);
        Host.StepSeconds(15);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    /// <summary>
    /// Evaluated anew on each enumeration, so the polling callback sees the current icons.
    /// </summary>
    private IEnumerable<Icon> FrogCells() => CamelotScriptedAnswers.FrogCells.Select(c => Cell(c.Reel, c.Row));

    private Icon Cell(int reel, int row)
    {
        var stripe = Machine.ReelGroup!.ReelStripes[reel];
        // Icons run from bottom to top: above the offset, row 0 is index 2 and row 2 is index 0.
        return stripe.Icons[stripe.IconsOffset + 2 - row];
    }
}
