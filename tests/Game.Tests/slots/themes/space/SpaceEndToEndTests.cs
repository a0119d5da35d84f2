/*
 * Runs the Space machine against scripted windows and checks the reel layout, the morph chain and
 * the free-spin wilds. A test enters at a level, arms an answer if it needs one, spins, and
 * gathers mechanic events from GameEventsSystem while frames pass, because an event can be seen
 * only while it is current. Afterwards it compares the reels with the step's grid or the scripted
 * cells, and the cached balance with the user's balance.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Space;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Space;

/// <summary>The Space machine against the local server: fifteen one-cell reels, winning cells morphing step by step, and free-spin wilds turning in.</summary>
public sealed class SpaceEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 20;
    private readonly SpaceScriptedAnswers _answers;

    public SpaceEndToEndTests()
        : this(new SpaceScriptedAnswers())
    {
    }

    private SpaceEndToEndTests(SpaceScriptedAnswers answers)
        : base(SpaceTheme.Definition(), answers, "e2e-device-hash-space") => _answers = answers;

    [Fact]
    public void TheReels_AreFifteenOneCellReels_StoppingCellByCell_OnTheServersGrid()
    {
        EnterAtLevel(Level);
        var group = (SpaceReelGroup)Machine.ReelGroup!;
        Assert.Equal(15, group.ReelStripes.Count);
        // A reel shows one cell but holds three icons; the visible one is what GetCentralIcon
        // returns.
        Assert.All(group.ReelStripes, r => Assert.Equal(3, r.Icons.Count));

        // The bottom cell of the first column stops first, the top cell of the last column last.
        Machine.StartSpinClick(false);
        RunUntil(() => group.State == ReelGroupState.Spinning, 10);
        // Durations are in milliseconds and SpinDuration in seconds, hence the division.
        Assert.Equal(SpaceReelGroup.Durations.Select(d => d / 1000f), group.ReelStripes.Select(r => r.SpinDuration));
        var stopped = new List<int>();
        RunUntil(
            () =>
            {
                // A reel is noted on the first frame it is found idle, so the list keeps the order
                // of stopping. Watching starts only after the group is spinning, or the reels
                // would be noted before they had moved.
                foreach (var reel in group.ReelStripes)
                {
                    if (reel.State == ReelStripeState.Idle && !stopped.Contains(reel.ReelId))
                    {
                        stopped.Add(reel.ReelId);
                    }
                }

                return Machine.IsSpinOver && Machine.CanSpin();
            },
            60);
        // Reel ids are column × 3 + row: 2 is column 0, row 2, and 12 is column 4, row 0.
        Assert.Equal(2, stopped[0]);
        Assert.Equal(12, stopped[^1]);
        AssertVisibleIsTheCurrentStep();
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void AChainOfThreeSteps_MorphsTheWinningCellsTwice_IntoEachNextStep_AndTheBalanceIsTheServers()
    {
        EnterAtLevel(Level);
        _answers.ChainNext();
        var morphs = new List<SpaceGeneralMeshanicEvent>();
        var changing = false;
        SpinToTheEnd(() =>
        {
            // The same event stays current over many frames, so it is added only once.
            if (GameEventsSystem.Instance?.Get().CurrentEvent is SpaceGeneralMeshanicEvent morph && !morphs.Contains(morph))
            {
                morphs.Add(morph);
            }

            changing |= Machine.ReelGroup!.ReelStripes.Any(r => ((SpaceReelStripe)r).GetCentralIcon() is SpaceIcon { IsChanging: true });
        });

        Assert.Equal(3, Models.Slot.SpinSteps.GetSpinCount());
        // Three windows have two transitions between them, so two morph events are expected.
        Assert.Equal(2, morphs.Count);
        Assert.True(changing, "no cell played its change frames");

        // Each morph changed the three aces' cells (the top row of the first three columns), each once.
        foreach (var morph in morphs)
        {
            Assert.Equal([0, 3, 6], morph.ReelsToChange.Select(r => r.ReelId).Order());
        }

        // The second morph must carry the third window, the one that ends the chain.
        Assert.Equal(SpaceScriptedAnswers.Chain[2].Select(c => c.ToList()), morphs[1].Reels);
        Host.StepSeconds(1);
        AssertVisibleIsTheCurrentStep();
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void EveryFreeSpin_TurnsTheNewWildCellsWild_OneAfterTheOther_AndTheSeriesEndsOnTheServersBalance()
    {
        EnterAtLevel(Level);
        _answers.WinFreeSpinsNext();
        var changes = new List<SpaceFreeSpinsMeshanicEvent>();
        var sawFreeSpins = false;
        // Runs on each check of the wait below. It collects or closes the popups that would hold
        // up the series, and records the free-spin state and the staged wild changes on the way.
        void Watch()
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            sawFreeSpins |= GlobalSlotMachineState.IsFreeSpinActive.Value;
            if (LevelUpPopup.Instance is { IsClosing: false } levelUp)
            {
                levelUp.OnCollectClick();
            }

            RateusPopup.Instance?.HidePopup();
            if (QuestCompletedPopup.Instance is { IsActive: true, IsCollected: false } quest)
            {
                quest.Click();
            }
            if (GameEventsSystem.Instance?.Get().CurrentEvent is SpaceFreeSpinsMeshanicEvent change && !changes.Contains(change))
            {
                changes.Add(change);
            }
        }

        // The one-cell reels take six and a half seconds a spin, so a series runs a while.
        Machine.StartSpinClick(false);
        RunUntil(
            () =>
            {
                Watch();
                // The flag must have been seen on before its being off counts as the end;
                // otherwise the wait could finish on the paid spin, before the series starts.
                return sawFreeSpins && !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin();
            },
            1_500);

        Assert.True(changes.Count >= 3, "fewer than three free spins staged: " + changes.Count);
        // These are the (column, row) cells where the two FreeSpin windows differ: 1, 3, 9 and 4
        // become 0 in columns 0, 1, 2 and 4. The events' cells are sorted first, so the order of
        // change does not matter.
        var expected = new[] { (0, 0), (1, 1), (2, 2), (4, 2) };
        Assert.All(changes, c => Assert.Equal(expected, c.IconsToChange.Select(p => (p.ReelId, p.IconId)).Order()));

        // The last spin's wilds stand where the server put them.
        Host.StepSeconds(2);
        var drawer = (SpaceGraphicsDrawer)GraphicsDrawerBase.Current!;
        // The drawer's row is one higher than the window's row, so cell (4, 2) is read at row 3.
        // Icon 0 is the wild.
        Assert.All(expected, cell => Assert.Equal(0, drawer.GetIconId(cell.Item1, cell.Item2 + 1)));
        Host.StepSeconds(15);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    // The visible cell of reel c × 3 + r shows the current step's column c, row r.
    private void AssertVisibleIsTheCurrentStep()
    {
        var grid = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
        var reels = Machine.ReelGroup!.ReelStripes;
        for (var column = 0; column < 5; column++)
        {
            for (var row = 0; row < 3; row++)
            {
                Assert.Equal(grid[column][row], ((SpaceReelStripe)reels[(column * 3) + row]).GetCentralIcon()!.IconId);
            }
        }
    }
}
