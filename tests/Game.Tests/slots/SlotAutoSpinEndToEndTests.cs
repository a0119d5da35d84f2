/*
 * Plays whole spins through the machine's start and stop clicks and reads the outcome from the
 * shared Models and GlobalSlotMachineState. Each test begins with EnterSlotAtLowestBet, which logs
 * in, opens the scene and hands over a machine that can spin. The server's outcomes are not
 * ordered here, so tests that need a win or certain icons spin repeatedly up to a limit and fail
 * when none comes. A manual win stays in its line cycle until a click ends it, which is why
 * several waits accept either the spin's end or that cycle.
 */
using SlotClient.Engine.Resources;
using SlotClient.Engine.Timing;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Tests.Slots;

/// <summary>Auto-spin, quick stop, the line cycle and failed spins of the plain "pharaoh" machine against the real local server.</summary>
public sealed class SlotAutoSpinEndToEndTests : SlotServerTestBase
{
    public SlotAutoSpinEndToEndTests()
        : base("e2e-device-hash-autospin")
    {
    }

    [Fact]
    public void AutoSpinFollowsAfterAShortPauseWithoutAWinAndALongerOneAfterAWin()
    {
        var slot = EnterSlotAtLowestBet();
        GlobalSlotMachineState.IsAutospinActive.Value = true;
        slot.StartSpinClick(false);

        var pauses = new List<(long Payout, double Pause)>();
        // A negative value means that no finished spin is being timed; the end of a spin sets it
        // and the start of the next one clears it.
        var overAt = -1.0;
        var payout = 0L;
        var spins = Models.Slot.SpinCount;
        var seenWin = false;
        var seenLoss = false;
        RunUntil(
            () =>
            {
                if (overAt < 0 && slot.IsSpinOver)
                {
                    overAt = Time.Now;
                    // Read at the moment the spin ends, because the next spin replaces the current
                    // answer before its pause is recorded.
                    payout = Models.Slot.SpinSteps.GetCurrentSpin().Payout;
                }

                if (Models.Slot.SpinCount != spins)
                {
                    spins = Models.Slot.SpinCount;
                    // A rise in the count with no finished spin before it adds no pause, so every
                    // entry runs from one spin's end to the next one's start.
                    if (overAt >= 0)
                    {
                        pauses.Add((payout, Time.Now - overAt));
                        seenWin |= payout > 0;
                        seenLoss |= payout == 0;
                    }

                    overAt = -1;
                }

                // One pause of each kind is enough; after 30 pauses the search gives up, and the
                // assertion below reports how many were seen.
                return (seenWin && seenLoss) || pauses.Count >= 30;
            },
            600);

        Assert.True(seenWin && seenLoss, "spins seen: " + pauses.Count);
        foreach (var (won, pause) in pauses)
        {
            if (won > 0)
            {
                // The pause may not be shorter than the constant, and may run over it by at most
                // 0.1 s.
                Assert.InRange(pause, SlotBase.AutospinDelayWithWin, SlotBase.AutospinDelayWithWin + 0.1);
            }
            else
            {
                Assert.InRange(pause, SlotBase.AutospinDelayWithoutWin, SlotBase.AutospinDelayWithoutWin + 0.1);
            }
        }
    }

    [Fact]
    public void SwitchingAutoSpinOffDuringItsPause_StartsNoFurtherSpinAndFreesTheButtons()
    {
        var slot = EnterSlotAtLowestBet();
        GlobalSlotMachineState.IsAutospinActive.Value = true;
        slot.StartSpinClick(false);
        RunUntil(() => slot.IsSpinOver, 60);
        var spins = Models.Slot.SpinCount;
        // The host takes no step between the wait's return and this line, so auto-spin goes off
        // while its pause is still pending.
        GlobalSlotMachineState.IsAutospinActive.Value = false;
        Host.StepSeconds(4);
        Assert.Equal(spins, Models.Slot.SpinCount);
        Assert.True(slot.CanSpin());

        // The buttons stay locked through auto-spin; the player gets them back with the next manual spin's end.
        slot.StartSpinClick(false);
        // A win would hold the spin in its line cycle, so the wait accepts that too and the stop
        // click below ends it.
        RunUntil(() => Models.Slot.SpinOverFlag || slot.IsHighlightWinLinesEvent(), 60);
        slot.StopSpinClick();
        RunUntil(() => slot.IsSpinOver, 10);
        Host.Step(2);
        Assert.False(ButtonsBlockSystem.Instance!.IsLocked);
    }

    [Fact]
    public void AQuickStopLandsEveryReelSoonAfterTheAnswer_OnTheAnswersIcons()
    {
        var slot = EnterSlotAtLowestBet();
        var group = slot.ReelGroup!;
        slot.StartSpinClick(false);
        Host.StepSeconds(0.3);
        slot.StopSpinClick();
        RunUntil(() => CurrentSpinHasResult(), 20);
        // The stop click can come before the answer, and the reels cannot land on icons they do
        // not know yet, so the time counts from the answer and not from the click.
        var answered = Time.Now;
        RunUntil(() => group.IsAllStripesIdle(), 20);
        Assert.True(Time.Now - answered < 1.5, "landed " + (Time.Now - answered) + " s after the answer");

        var answer = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
        for (var r = 0; r < PlainSlotSceneBuilder.Reels; r++)
        {
            var reel = group.ReelStripes[r];
            for (var row = 0; row < 3; row++)
            {
                // Rows and cells run in opposite directions: row 0 of the answer is at IconsOffset
                // + 2 and row 2 at IconsOffset itself.
                Assert.Equal(answer[r][row], reel.Icons[reel.IconsOffset + 2 - row].IconId);
            }
        }
    }

    [Fact]
    public void AManualWinningSpin_EndsOnlyWhenATapCutsTheLineCycle_AndThatTapStartsNoSpin()
    {
        var slot = EnterSlotAtLowestBet();
        for (var attempt = 0; attempt < 30; attempt++)
        {
            slot.StartSpinClick(false);
            RunUntil(() => slot.IsSpinOver || slot.IsHighlightWinLinesEvent(), 60);
            // Without a line cycle the spin has already ended by itself, so there is nothing to
            // cut short and the next attempt follows.
            if (!slot.IsHighlightWinLinesEvent())
            {
                Host.Step(2);
                continue;
            }

            var win = Models.Slot.SpinSteps.GetCurrentSpin().Payout;
            Assert.Equal(win, Models.Slot.TotalWin.Value);
            Host.StepSeconds(5);
            Assert.False(slot.IsSpinOver, "the cycle has no end of its own");
            var spins = Models.Slot.SpinCount;
            // The same click that normally starts a spin; during the line cycle it must only end
            // the cycle, which the unchanged SpinCount proves.
            slot.StartSpinClick(false);
            RunUntil(() => slot.IsSpinOver, 5);
            Assert.Equal(spins, Models.Slot.SpinCount);
            Host.Step(2);
            Assert.False(Slot_IsAnyIconFramed(slot));
            Assert.Equal(0, Models.Slot.TotalWin.Value);
            return;
        }

        Assert.Fail("no winning spin in 30");
    }

    [Fact]
    public void AnAnswerWithTwoTriggerIconsOnTheFirstThreeReels_KeepsTheLastTwoTurningLonger()
    {
        var slot = EnterSlotAtLowestBet();
        var group = slot.ReelGroup!;
        var attempts = 0;

        // About one spin in thirty brings two of them; the seeded server brings the first well within the limit.
        for (var attempt = 0; attempt < 300; attempt++)
        {
            attempts++;
            var start = Time.Now;
            // Seconds from the click to the first moment each reel is seen stopping; zero stands
            // for not yet, so later polls leave the first time alone.
            var stoppingAt = new double[5];
            var topSpeed = new float[5];
            slot.StartSpinClick(false);
            RunUntil(
                () =>
                {
                    for (var r = 0; r < 5; r++)
                    {
                        topSpeed[r] = MathF.Max(topSpeed[r], group.ReelStripes[r].CurrentSpeed);
                        if (stoppingAt[r] == 0 && group.ReelStripes[r].State == ReelStripeState.Stopping)
                        {
                            stoppingAt[r] = Time.Now - start;
                        }
                    }

                    // The reels are idle before they start as well, so the last reel must also
                    // have been seen stopping before the spin counts as landed.
                    return group.IsAllStripesIdle() && group.State == ReelGroupState.Idle && stoppingAt[4] > 0;
                },
                30);
            var reels = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
            // Each kind is counted by itself: two bonus icons qualify, while one bonus and one
            // free-spins icon do not.
            if (CountOnFirstThree(reels, IconIds.BONUS_ICONS) > 1 || CountOnFirstThree(reels, IconIds.FREESPINS_ICONS) > 1)
            {
                // In a plain spin the last reel begins to stop at about 3.5 s; here the fourth
                // waits until about 5 s and the fifth until about 8 s.
                Assert.InRange(stoppingAt[3], 5.0, 5.2);
                Assert.InRange(stoppingAt[4], 8.0, 8.2);
                Assert.True(topSpeed[3] > topSpeed[2] && topSpeed[4] > topSpeed[2], "the stretched reels turn faster");
                return;
            }

            Assert.InRange(stoppingAt[4], 3.4, 3.6);
            // CollectLevelUp comes first in the condition so that it runs at each poll and a popup
            // cannot block the end being waited for.
            RunUntil(() => CollectLevelUp() && (slot.IsSpinOver || slot.IsHighlightWinLinesEvent()), 30);
            if (!slot.IsSpinOver)
            {
                slot.StopSpinClick();
                RunUntil(() => CollectLevelUp() && slot.IsSpinOver, 15);
            }

            // Free spins or a bonus won on the way end the search: the machine would not take a plain spin now.
            Host.Step(2);
            if (!slot.CanSpin())
            {
                break;
            }
        }

        Assert.Fail("no answer with two trigger icons on the first three reels came in " + attempts + " spins; free spins " + Models.Slot.Freespins.Value + ", bonus " + Models.Slot.HasBonus.Value);
    }

    // A level reached or a quest completed on the way opens its popup, which holds the spin's end until the player
    // collects; always true.
    private static bool CollectLevelUp()
    {
        // The pattern fails on null and on a popup already closing, so a poll during the closing
        // does not collect a second time.
        if (LevelUpPopup.Instance is { IsClosing: false } levelUp)
        {
            levelUp.OnCollectClick();
        }

        if (QuestCompletedPopup.Instance is { IsClosing: false, IsActive: true } quest)
        {
            quest.Click();
        }

        return true;
    }

    /// <summary>
    /// Looks at all the icons of reels 0 to 2, so two of them on one reel count the same as one on
    /// each of two reels.
    /// </summary>
    private static int CountOnFirstThree(List<List<int>> reels, int id)
    {
        var count = 0;
        for (var r = 0; r < 3; r++)
        {
            foreach (var icon in reels[r])
            {
                count += icon == id ? 1 : 0;
            }
        }

        return count;
    }

    [Fact]
    public void ARefusedSpin_StopsTheReels_RestoresTheBalance_AndGivesTheButtonsBack()
    {
        var slot = EnterSlotAtLowestBet();
        var group = slot.ReelGroup!;
        var balance = Models.User.Balance.Value;
        // Auto-spin is on so that the test can show the refusal switching it off.
        GlobalSlotMachineState.IsAutospinActive.Value = true;

        // Not one of the level's bets: the server refuses the spin.
        Models.Slot.Bet.Value = 7;
        slot.StartSpinClick(false);
        Host.Step(2);
        // The cached balance already differs two steps after the click; without this check, the
        // equality at the end could pass with nothing having been restored.
        Assert.NotEqual(balance, Models.User.CachedBalance.Value);
        RunUntil(() => slot.IsSpinOver && group.IsAllStripesIdle(), 30);
        Host.StepSeconds(1.5);
        Assert.Equal(balance, Models.User.Balance.Value);
        Assert.Equal(balance, Models.User.CachedBalance.Value);
        Assert.False(ButtonsBlockSystem.Instance!.IsLocked);
        Assert.False(GlobalSlotMachineState.IsAutospinActive.Value);
        Assert.Equal(1, OopsPopupCount);
    }

    /// <summary>
    /// False while there is no spin request at all, since the pattern does not match null.
    /// </summary>
    private static bool CurrentSpinHasResult() => SlotBase.CurrentSpinAsyncEvent is { HasResult: true };

    /// <summary>
    /// An icon counts as framed when its highlight is shown or it is still animating; a cell
    /// without a highlight is judged by the animation alone.
    /// </summary>
    private static bool Slot_IsAnyIconFramed(SlotBase slot)
    {
        foreach (var reel in slot.ReelGroup!.ReelStripes)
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

    /// <summary>
    /// The order matters: opening the scene removes the popup layer, so a new one is made
    /// afterwards, and the bet is set before the check that the machine can spin. Taking the first
    /// bet as the lowest relies on BetsList being in rising order.
    /// </summary>
    private SlotBase EnterSlotAtLowestBet()
    {
        LogIn();
        OpenSlotScene();

        // The popup layer of the test host went with the scene it was made in.
        Resources.Instantiate(PopupLayerTemplate.TemplatePath);
        Host.Step(2);

        // The lowest bet keeps a long run of spins affordable.
        Models.Slot.Bet.Value = Models.Slot.BetsList![0];
        var slot = SlotBase.Instance!;
        Assert.True(slot.CanSpin());
        return slot;
    }
}
