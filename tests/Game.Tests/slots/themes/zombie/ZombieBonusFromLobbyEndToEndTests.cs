/*
 * Drives the whole route with the real stage: enter the machine, spin until the bonus controller
 * appears, let ZombieStageDriver play the waves, then collect. The record in the slot model is the
 * yardstick for the rewards and for the popup's total.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Zombie;
using SlotClient.Game.Slots.Themes.Zombie.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Zombie;

/// <summary>The Zombie machine entered from its lobby icon; its shooting game lands, plays wave by wave to the server's total and Collect returns to the reels.</summary>
public sealed class ZombieBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public ZombieBonusFromLobbyEndToEndTests()
        : base("zombie-bonus-lobby-device")
    {
    }

    [Fact]
    public void TheShootingGame_PlaysItsWavesToTheServersMultiplier_AndCollectReturnsToTheReels()
    {
        EnterTheMachine(ZombieTheme.SlotName);
        Assert.IsType<ZombieSlot>(Machine);
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is ZombieBGController, 60);
        Host.StepSeconds(0.5);
        var stage = (ZombieBGController)BonusGameBase.Instance!;
        var record = Models.Slot.BonusGame!;
        // The stage has no win flag to read from the record here: reaching MaxReward is what makes
        // the game a won one.
        Assert.Equal(record.multiplier >= ZombieBGController.MaxReward, stage.IsWinningGame);

        var waves = ZombieStageDriver.PlayThrough(Host, stage);
        Assert.NotEmpty(waves);
        Assert.Equal((float)record.multiplier, waves.SelectMany(static w => w.Step.KilledRewards).Sum());
        for (var i = 1; i < waves.Count; i++)
        {
            // The win shown may stand still in a wave without kills, but it must not fall.
            Assert.True(waves[i].WinAfter >= waves[i - 1].WinAfter);
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 10);
        // The expected total comes from the record and the bet, not from the stage's own count, so
        // the two are checked independently.
        var serversTotal = (long)Math.Round(record.multiplier * Models.Slot.TotalBet);
        Assert.Equal(serversTotal, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Host.StepSeconds(1);
        Assert.True(Host.Click(Host.Find("CollectButton")!));
        RunUntil(() => Host.ActiveSceneName == ZombieTheme.SlotName && SlotBase.Instance is not null && Machine.CanSpin(), 30);
        Host.StepSeconds(2);
        // The cached balance must have caught up with the real one once the reels are back.
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.False(Models.Slot.HasBonus.Value);
    }
}
