using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Miami;
using SlotClient.Game.Slots.Themes.Miami.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Miami;

namespace SlotClient.Game.Tests.Slots.Themes.Miami;

/// <summary>The heist on canned records: values in the server's order, one car choice, the vault's hearts and alarm, an arrest, and records that do not fit.</summary>
public sealed class MiamiBonusRecordEndToEndTests : CascadeBonusTestBase
{
    public MiamiBonusRecordEndToEndTests()
        : base(MiamiTheme.Definition(), new MiamiThemeGame(), "e2e-device-hash-miami-bonus", 20)
    {
    }

    public static TheoryData<string> BrokenRecords => ["no vault entry", "more values than targets", "an escape with an empty vault", "a negative box", "a negative target"];

    [Theory]
    [InlineData(2.25, 100, 230)]
    [InlineData(2.24, 100, 220)]
    [InlineData(12, 30, 360)]
    public void TheWholeWin_IsTheMultiplierToOneDecimal_HalvesAwayFromZero_TimesTheTotalBet(double multiplier, long totalBet, long coins)
    {
        var stage = new GameObject("Stage").AddComponent<MiamiStage3>();
        Assert.Equal(coins, stage.WinFromRecord(new BonusGameMapper { multiplier = multiplier }, totalBet));
    }

    [Fact]
    public void TheRangeShowsTheServersValuesInOrder_OneCarIsChosen_AndTheVaultGreysEveryHeartButNoMore()
    {
        Answers.PlayNext(Record(12, [2.9, 1, 3], escaped: true, [0.4, 3, 0, 3, 0, 0]));
        var range = SpinIntoTheBonus<MiamiStage1>();
        var totalBet = Models.Slot.TotalBet;
        Assert.Equal(6 * totalBet, range.StageWin);

        // Three values for three shots, whatever targets are hit; a target shot again and a fourth shot change nothing.
        int[] shots = [5, 0, 7];
        long[] values = [2 * totalBet, totalBet, 3 * totalBet];
        for (var i = 0; i < shots.Length; i++)
        {
            Assert.True(Host.Click(MiamiBonusSceneBuilder.TargetName(shots[i])));
            Host.Click(MiamiBonusSceneBuilder.TargetName(shots[i]));
            Assert.Equal(WinFormatHelper.Format(values[i], true, 1_000_000), TargetValue(shots[i]));
        }

        Assert.Equal(0, range.ValuesLeft);
        Host.Click(MiamiBonusSceneBuilder.TargetName(3));
        Assert.False(Child(MiamiBonusSceneBuilder.TargetName(3), MiamiStage1.WinText)!.ActiveSelf);
        Host.StepSeconds(MiamiStage1.DecoysDelay + MiamiStage1.TotalCountSeconds + 0.2);
        Assert.True(range.TotalWinningsPlane!.ActiveSelf);
        Assert.Equal(ConvertUtil.ConvertN0(6 * totalBet), range.TotalWinnings!.Value);

        RunUntil(() => BonusGameBase.Instance is MiamiStage2, 10);
        Host.StepSeconds(0.5);
        var getaway = (MiamiStage2)BonusGameBase.Instance!;
        Assert.True(getaway.Win);
        Assert.True(Host.Click(MiamiBonusSceneBuilder.CarName(MiamiCarColor.Green)));
        Assert.True(getaway.IsCarChosen);
        Host.Click(MiamiBonusSceneBuilder.CarName(MiamiCarColor.Black));
        Host.StepSeconds(MiamiGetawayClip.EndAt + 0.3);

        // The second tap sent nothing: the machine heard one car.
        Assert.Equal(1, Answers.InputsReceived);

        RunUntil(() => BonusGameBase.Instance is MiamiStage3 { IsInited: true }, 10);
        var vault = (MiamiStage3)BonusGameBase.Instance!;
        Assert.Equal(12 * totalBet, vault.StageWin);
        for (var box = 0; box < 6; box++)
        {
            Assert.True(Host.Click(MiamiBonusSceneBuilder.BoxName(box)));
            Host.StepSeconds(0.3);
        }

        Assert.Equal("4", vault.PicksLeftText!.Value);
        Assert.Equal(4, vault.LivesUsed.Value);
        Assert.Equal(WinFormatHelper.Format(3 * totalBet, true, 1_000_000), BoxValue(1));
        Assert.False(Child(MiamiBonusSceneBuilder.BoxName(0), MiamiStage3.BoxValue)!.ActiveSelf);
        Assert.True(vault.AlarmEffect!.ActiveSelf);
        Host.StepSeconds(0.6);
        Assert.All(vault.Hearts, heart => Assert.True(heart.Color.R < 0.5f, "a heart not greyed"));

        // With the values spent, a further box stays shut.
        Host.Click(MiamiBonusSceneBuilder.BoxName(7));
        Assert.True(Child(MiamiBonusSceneBuilder.BoxName(7), MiamiStage3.Front)!.ActiveSelf);
        FinishWithTheServersTotal();
    }

    [Fact]
    public void AnArrest_EndsTheHeistAfterTheGetaway_WithTheServersWin()
    {
        Answers.PlayNext(Record(6, [2, 4], escaped: false, []));
        SpinIntoTheBonus<MiamiStage1>();
        Assert.True(Host.Click(MiamiBonusSceneBuilder.TargetName(1)));
        Assert.True(Host.Click(MiamiBonusSceneBuilder.TargetName(2)));
        RunUntil(() => BonusGameBase.Instance is MiamiStage2, 15);
        Host.StepSeconds(0.5);
        var getaway = (MiamiStage2)BonusGameBase.Instance!;
        Assert.False(getaway.Win);
        Assert.True(Host.Click(MiamiBonusSceneBuilder.CarName(MiamiCarColor.Yellow)));
        Host.StepSeconds(MiamiGetawayClip.EndAt + 0.3);
        Assert.True(Host.Find("PoliceCar")!.ActiveSelf);
        Assert.Equal(MiamiBonusSceneBuilder.SceneName(2), Host.ActiveSceneName);
        FinishWithTheServersTotal();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordThatDoesNotFitTheHeist_EndsItsFirstStageAtOnce_WithTheServersTotalAndBalance(string broken)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        var record = broken switch
        {
            "no vault entry" => new BonusGameMapper { multiplier = 3, gamePlay = [new BonusGameplay { valueList = [3] }, new BonusGameplay()] },
            "more values than targets" => Record(9, [1, 1, 1, 1, 1, 1, 1, 1, 1], escaped: false, []),
            "an escape with an empty vault" => Record(3, [3], escaped: true, []),
            "a negative box" => Record(3, [1], escaped: true, [2, -1]),
            _ => Record(3, [-1, 4], escaped: false, []),
        };
        Answers.PlayNext(record);
        var range = SpinIntoTheBonus<MiamiStage1>();
        Assert.True(range.EndedOnEntry);
        Host.Click(MiamiBonusSceneBuilder.TargetName(0));
        Assert.False(Child(MiamiBonusSceneBuilder.TargetName(0), MiamiStage1.WinText)!.ActiveSelf);
        FinishWithTheServersTotal();
    }

    private static BonusGameMapper Record(double multiplier, double[] targets, bool escaped, double[] boxes) => new()
    {
        multiplier = multiplier,
        gamePlay =
        [
            new BonusGameplay { valueList = [.. targets], list = [] },
            new BonusGameplay { value = escaped ? 1 : 0, list = [] },
            new BonusGameplay { valueList = [.. boxes], list = [] },
        ],
    };

    private GameObject? Child(string parent, string name) => Host.Find(parent)?.Transform.Find(name)?.GameObject;

    private string? TargetValue(int target) => Child(MiamiBonusSceneBuilder.TargetName(target), MiamiStage1.WinText)?.GetComponentInChildren<Text>()?.Value;

    private string? BoxValue(int box) => Child(MiamiBonusSceneBuilder.BoxName(box), MiamiStage3.BoxValue)?.GetComponentInChildren<Text>()?.Value;
}
