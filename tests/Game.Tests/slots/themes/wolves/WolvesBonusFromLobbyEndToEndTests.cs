/*
 * Enters Wolves through its lobby icon, spins into the ice-hole bonus and plays it to the end. The
 * record in Models.Slot.BonusGame drives the loop: the hole at index s is opened for play s, and
 * the test keeps its own total and multiplier beside the stage's. That total must then agree with
 * the stage, the record's rounded multiplier and the finish popup. Collect leads back to a machine
 * that can spin, with no bonus left pending.
 */
using System.Globalization;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Wolves;
using SlotClient.Game.Slots.Themes.Wolves.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Wolves;

/// <summary>The Wolves machine entered from its lobby icon; its bonus lands, the ice holes open to the server's steps, the others fill grayed, and Collect returns to the reels.</summary>
public sealed class WolvesBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public WolvesBonusFromLobbyEndToEndTests()
        : base("wolves-bonus-lobby-device")
    {
    }

    [Fact]
    public void EachHoleShowsTheServersNextStep_TheTotalFollows_AndTheFinishShowsTheServersAmount()
    {
        EnterTheMachine(WolvesTheme.SlotName);
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is WolvesBonusGame, 60);
        Host.StepSeconds(0.5);
        var stage = (WolvesBonusGame)BonusGameBase.Instance!;
        var slot = Models.Slot;
        var plays = slot.BonusGame!.gamePlay!;
        var totalBet = slot.TotalBet;
        Assert.Equal(WolvesBonusSceneBuilder.Holes, stage.Holes.Count);
        Assert.All(stage.Holes, hole => Assert.True(hole.IsPulsing));

        // The multiplier starts at 1 so that prizes opened before any multiplier count once.
        long total = 0, multiplier = 1;
        for (var s = 0; s < plays.Count; s++)
        {
            var hole = stage.Holes[s];
            Assert.True(Host.Click(hole.GameObject));
            Assert.Equal(HoleState.Deactive, hole.HoleState);
            Assert.False(hole.IsPulsing);
            Assert.True(hole.Fish!.ActiveSelf);

            // A second tap on an opened hole opens nothing more.
            var left = stage.TotalsLeft;
            Assert.True(Host.Click(hole.GameObject));
            Assert.Equal(left, stage.TotalsLeft);

            // The sign of the value decides the case: positive is a prize in total bets, negative
            // a multiplier, zero the collect hole. With a bet of 100, the values 2, -3, 1, 0 give
            // 200, then 600, then 900, and the zero leaves 900.
            var value = (long)Math.Truncate(plays[s].value);
            if (value > 0)
            {
                total += multiplier * value * totalBet;
                Assert.Equal(WinFormatHelper.Format(value * totalBet, true, 1_000_000), hole.ShownText);
            }
            else if (value < 0)
            {
                multiplier *= -value;
                // A multiplier raises what is already won as well as the prizes still to come,
                // which is why both variables change.
                total *= -value;
                Assert.Equal(WolvesCoefficientX.Prefix + (-value).ToString(CultureInfo.InvariantCulture), hole.ShownText);
            }
            else
            {
                Assert.Equal(WolvesBonusGame.CollectText, hole.ShownText);
            }

            Host.StepSeconds(1.2);
            // ShownText is final right after the tap, but the label is compared only once 1.2
            // seconds have passed.
            Assert.Equal(hole.ShownText, hole.WinLabel!.Value);
            // The last play is left out here; its total is compared with the server's amount after
            // the loop.
            if (s < plays.Count - 1)
            {
                Assert.Equal(total, stage.CachedTotal);
            }
        }

        var serversTotal = (long)Math.Truncate(totalBet * slot.BonusGame.multiplierRounded);
        Assert.Equal(serversTotal, stage.CachedTotal);
        Assert.Equal(serversTotal, total);
        Host.StepSeconds(2.2);
        var others = stage.Holes.Skip(plays.Count).ToList();
        Assert.All(others, hole => Assert.True(hole.IsGrayed && !hole.Fish!.ActiveSelf));
        // The last play's list has one entry for each hole left unopened, so its length must match
        // the grayed ones.
        Assert.Equal(plays[^1].list!.Count, others.Count);

        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 10);
        Assert.Equal(serversTotal, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Host.StepSeconds(1);
        Assert.True(Host.Click(Host.Find("CollectButton")!));
        // The scene name alone is not enough: the slot instance must exist before Machine is asked
        // whether it can spin.
        RunUntil(() => Host.ActiveSceneName == WolvesTheme.SlotName && SlotBase.Instance is not null && Machine.CanSpin(), 30);
        Host.StepSeconds(2);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.False(Models.Slot.HasBonus.Value);
    }
}
