using SlotClient.Contracts;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Zombie;
using SlotClient.Game.Slots.Themes.Zombie.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Zombie;

namespace SlotClient.Game.Tests.Slots.Themes.Zombie;

/// <summary>The shooting stage on records of the server's: a won and a lost game, a multiplier no search can pay, and records it cannot play.</summary>
public sealed class ZombieBonusRecordEndToEndTests : CascadeBonusTestBase
{
    public ZombieBonusRecordEndToEndTests()
        : base(ZombieTheme.Definition(), new ZombieThemeGame(), "e2e-device-hash-zombie-bonus", 12)
    {
    }

    [Theory]
    [InlineData(24.5, true)]
    [InlineData(12, false)]
    [InlineData(3.5, false)]
    public void TheWavesKillsAddUpToTheMultiplier_WinOrLoss_AndTheFinishShowsTheServersTotal(double multiplier, bool winning)
    {
        // Known: for some losing multipliers the generator finds no script of its own and plays the plain one.
        Warnings.Expect("[ZombieBGController] No script found for the multiplier; the plain script plays");
        Answers.PlayNext(Record(multiplier));
        var stage = SpinIntoTheBonus<ZombieBGController>();
        Assert.False(stage.EndedOnEntry);
        Assert.Equal(winning, stage.IsWinningGame);
        var waves = ZombieStageDriver.PlayThrough(Host, stage);

        var rewards = waves.SelectMany(static w => w.Step.KilledRewards).ToList();
        Assert.Equal((float)multiplier, rewards.Sum());
        Assert.Equal(rewards.Count, stage.CurrentKilledCount);
        var coins = rewards.Sum(r => ZombieBGController.Coins(r, stage.TotalBet));
        Assert.Equal(coins, waves[^1].WinAfter);
        if (winning)
        {
            Assert.True(waves.Count >= ZombieBalanceGenerator.MaxWavesCount);
            Assert.All(stage.LinesOfZombies, static line => Assert.All(line, static z => Assert.True(z.HasDie)));
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(!winning, stage.Blood!.ActiveSelf);

        // The boxes the player opened show in colour, every other one grey with a gun left in the pool.
        Assert.All(stage.Boxes, static b => Assert.True(b.Openned));
        Assert.All(stage.Boxes, b => Assert.Equal(stage.SelectedBoxes.Contains(b.Index), b.ShownSelected));
        Assert.Equal(stage.StageWin, stage.CurrentWin);
        FinishWithTheServersTotal();
    }

    public static TheoryData<string> BrokenRecords => ["no steps", "no list"];

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordTheStageCannotPlay_EndsAtOnce_WithTheServersTotalAndBalance(string broken)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        Answers.PlayNext(broken == "no steps" ? new BonusGameMapper { multiplier = 9, gamePlay = [] } : new BonusGameMapper { multiplier = 9, gamePlay = null });
        var stage = SpinIntoTheBonus<ZombieBGController>();
        Assert.True(stage.EndedOnEntry);
        Assert.False(stage.StartInfo!.ActiveSelf);
        Assert.False(stage.ChooseBoxPanel!.ActiveSelf);
        FinishWithTheServersTotal();
    }

    private static BonusGameMapper Record(double multiplier) => new() { multiplier = multiplier, gamePlay = [new BonusGameplay { value = multiplier }] };
}
