/*
 * Enters the Football machine through the lobby and plays whatever bonus record the server sends,
 * so the expected values are worked out from that record and not fixed in the test. The record is
 * read once the kick stage is up, then the kick, the shots and, if the last shot scored, the
 * dancers are played in turn. Collect closes the popup and the test ends on the reels with the
 * balances compared.
 */
using System.Globalization;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Football;
using SlotClient.Game.Slots.Themes.Football.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Football;

/// <summary>The Football machine entered from its lobby icon; its bonus lands, the kick, the shots and (after a scoring last shot) the dancers play to the server's total, and Collect returns to the reels.</summary>
public sealed class FootballBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public FootballBonusFromLobbyEndToEndTests()
        : base("football-bonus-lobby-device")
    {
    }

    [Fact]
    public void TheKickTheShotsAndTheDancer_ShowTheServersValues_AndTheBalanceEndsAsTheServers()
    {
        EnterTheMachine(FootballTheme.SlotName);
        Assert.IsType<FootballSlot>(Machine);
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is FootballStage1, 60);
        Host.StepSeconds(0.5);
        // Read after the kick stage has appeared, since the later checks all index into this one
        // record.
        var record = Models.Slot.BonusGame!;
        var totalBet = Models.Slot.TotalBet;
        var kick = (FootballStage1)BonusGameBase.Instance!;
        Assert.True(Host.Click(Host.Find(FootballBonusSceneBuilder.BallName)!));
        Assert.Equal((long)(record.gamePlay![0].value * totalBet), kick.AmountCoins);
        RunUntil(() => BonusGameBase.Instance is FootballStage2, 10);
        Host.StepSeconds(0.2);

        var shots = (FootballStage2)BonusGameBase.Instance!;
        // Play 0 is the kick, so the shots start at play 1, three at most. Each value loses its
        // fraction before it is multiplied: 2.7 at a total bet of 100 expects 200, not 270.
        var expected = record.gamePlay.Skip(1).Take(3).Select(p => (long)Math.Truncate(p.value) * totalBet).ToList();
        Assert.Equal(expected, shots.Value);
        for (var s = 0; s < expected.Count; s++)
        {
            RunUntil(() => shots.FootballObjects[^1].Button!.Interactable, 10);
            Assert.True(Host.Click(Host.Find(FootballBonusSceneBuilder.TargetName(s))!));
            Assert.Equal(expected[s] > 0, shots.ShotWins);
            Host.StepSeconds(FootballStage2.ShotSeconds + 0.1);
        }

        // A last shot worth at least one total bet leads to the dancers; with a lower one the
        // popup follows the shots directly, so waiting for the third stage would time out.
        if (expected[^1] >= totalBet)
        {
            RunUntil(() => BonusGameBase.Instance is FootballStage3, 10);
            Host.StepSeconds(0.2);
            var dancers = (FootballStage3)BonusGameBase.Instance!;
            Assert.True(Host.Click(Host.Find(FootballBonusSceneBuilder.DancerName(1))!));
            Host.StepSeconds(FootballStage3.DecoySeconds + 0.1);
            // With the dancers in play the record's last entry is theirs, and the tapped dancer
            // shows its value whichever one was chosen.
            Assert.Equal("x" + ((int)record.gamePlay[^1].value).ToString(CultureInfo.InvariantCulture), dancers.FootballObjects[1].Multiplier!.Value);
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 15);
        // Rounds the multiplier to two decimals before multiplying and cuts the product to whole
        // coins: 7.256 becomes 7.26, which at a total bet of 100 gives 726.
        Assert.Equal((long)Math.Truncate(Math.Round(record.multiplier, 2, MidpointRounding.AwayFromZero) * totalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Host.StepSeconds(1);
        Assert.True(Host.Click(Host.Find("CollectButton")!));
        RunUntil(() => Host.ActiveSceneName == FootballTheme.SlotName && SlotBase.Instance is not null && Machine.CanSpin(), 30);
        Host.StepSeconds(2);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.False(Models.Slot.HasBonus.Value);
    }
}
