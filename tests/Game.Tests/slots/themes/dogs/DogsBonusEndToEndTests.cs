/*
 * Drives both stages of the Dogs bonus by clicks and compares what they show with the bonus record
 * in Models.Slot. The record is one list of steps: the dog picks up to and including the StageEnd
 * step, then the stone picks. One test plays such a record through to the finish popup; the other
 * queues canned records the stage cannot play and expects it to end on entry with the record's
 * total. EnterTheBonus must come after any PlayNext, since it makes the spin that wins the bonus.
 */
using SlotClient.Contracts;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Dogs;
using SlotClient.Game.Slots.Themes.Dogs.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Dogs;

namespace SlotClient.Game.Tests.Slots.Themes.Dogs;

/// <summary>The Dogs bonus game, from the spin that wins it through the dogs and the stones back to the slot.</summary>
public sealed class DogsBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 10;
    private readonly CannedBonusCascadeAnswers _answers;

    public DogsBonusEndToEndTests()
        : this(new CannedBonusCascadeAnswers(new DogsThemeGame()))
    {
    }

    private DogsBonusEndToEndTests(CannedBonusCascadeAnswers answers)
        : base(DogsTheme.Definition(), answers, "e2e-device-hash-dogs-bonus")
    {
        _answers = answers;
    }

    public static TheoryData<string> Breaks => ["NoEndPick", "TooFewDogValues", "NoStoneStep", "EmptyList"];

    [Fact]
    public void TheDogsAndTheStones_ShowTheServersValues_RevealTheRest_AndTheTotalAndBalanceAreTheServers()
    {
        var dogs = EnterTheBonus();
        var record = Models.Slot.BonusGame!;
        var steps = record.gamePlay!;
        var totalBet = Models.Slot.TotalBet;
        // The index of the end step is also the number of winning dogs: with end = 2, picks 0 and
        // 1 win and pick 2 closes the stage.
        var end = steps.FindIndex(s => s.value == DogsBonusRecord.StageEnd);
        Assert.Equal(DogsBGStage1.StartTipText, dogs.Tip!.Value);

        // Each pick shows its step's value; a winning dog joins the pack before the next press counts.
        for (var i = 0; i <= end; i++)
        {
            Assert.True(Host.Click(DogsBonusSceneBuilder.DogName(i)));
            Assert.Equal(i == end ? BonusGameModel<DogModel>.NextText : Shown(Cut(steps[i].value, totalBet)), Dog(i).RewardText);
            if (i < end)
            {
                Assert.True(DogsBGStage1.IsClickBlocked);
                // This click falls while the dog before is still joining, and must be lost; the
                // loop clicks the same dog again once the block is lifted.
                Host.Click(DogsBonusSceneBuilder.DogName(i + 1));
                Assert.False(Dog(i + 1).HasSelected);
                RunUntil(() => !DogsBGStage1.IsClickBlocked, 5);
            }
        }

        Assert.True(dogs.HasFinished);
        Assert.Equal(end, dogs.SelectedDogsController!.DogList.Count);
        var revealed = Enumerable.Range(end + 1, DogsBonusSceneBuilder.Dogs - end - 1).Select(i => Dog(i).RewardText).ToList();
        // The end step's list gives the values for the dogs left over, in order: with end = 2, dog
        // 3 shows list[0] and dog 4 list[1].
        Assert.Equal(steps[end].list!.Take(revealed.Count).Select(v => Shown(Cut(v, totalBet))), revealed);

        RunUntil(() => AbstractDogsBGStage.Instance is DogsBGStage2, 10);
        Host.Step(2);
        var stones = (DogsBGStage2)AbstractDogsBGStage.Instance!;
        Assert.False(stones.EndedOnEntry);
        Assert.Equal(end, stones.SelectedDogsController!.DogList.Count);
        var picked = 0;
        // Stones are numbered from zero while their steps follow the end step, so with end = 2
        // step 3 belongs to stone 0.
        for (var i = end + 1; i < steps.Count; i++, picked++)
        {
            Assert.True(Host.Click(DogsBonusSceneBuilder.StoneName(picked)));
            Assert.Equal(Shown(Cut(steps[i].value, totalBet)), Stone(picked).RewardText);
        }

        // The first stone stands where the sleigh starts; each later one draws it on.
        Assert.Equal(picked - 1, stones.StartIndex);
        Assert.True(stones.HasFinished);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.All(Enumerable.Range(picked, DogsBonusSceneBuilder.Stones - picked), i => Assert.Equal(string.Empty, Stone(i).RewardText));
        // Each step is turned into coins before adding, and steps of zero or less count for
        // nothing. The popup's figure is checked by itself, against the record's multiplier.
        Assert.Equal(steps.Where(s => s.value > 0).Sum(s => Cut(s.value, totalBet)), AbstractDogsBGStage.TotalWin);
        Assert.Equal(Cut(record.multiplier, totalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void ARecordThatDoesNotFit_EndsTheStageWithTheServersTotal_AndTheSlotComesBack(string broken)
    {
        Warnings.Expect("[DogsBGStage1] The bonus record does not fit the stage; it ends at once");
        double[] dogValues = [1, 2, 3, 4, 5, 6, 7];
        // Each record breaks one thing: no StageEnd step, a single value in the end step's list,
        // nothing after the end step, or a stone step with an empty list.
        List<BonusGameplay> steps = broken switch
        {
            "NoEndPick" => [Step(2, dogValues), Step(3, dogValues), Step(2, 0, 0, 0, 0)],
            "TooFewDogValues" => [Step(2, dogValues), Step(DogsBonusRecord.StageEnd, 1), Step(3, 0, 0, 0, 0)],
            "NoStoneStep" => [Step(2, dogValues), Step(DogsBonusRecord.StageEnd, dogValues)],
            _ => [Step(2, dogValues), Step(DogsBonusRecord.StageEnd, dogValues), Step(3)],
        };
        // The multiplier of 5 is set apart from the steps, so the total can be shown although no
        // step is played.
        _answers.PlayNext(new BonusGameMapper { multiplier = 5, gamePlay = steps });
        var dogs = EnterTheBonus();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(dogs.EndedOnEntry);
        Host.Click(DogsBonusSceneBuilder.DogName(0));
        Assert.False(Dog(0).HasSelected);
        Assert.Equal(Cut(Models.Slot.BonusGame!.multiplier, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        ReturnToTheSlot();
    }

    private static BonusGameplay Step(double value, params double[] list) => new() { value = value, list = [.. list] };

    private static string Shown(long coins) => WinFormatHelper.Format(coins, true, WinFormatHelper.ShortenMinValue);

    private static DogModel Dog(int index) => Engine.Core.GameObject.Find(DogsBonusSceneBuilder.DogName(index))!.GetComponent<DogModel>()!;

    private static StoneModel Stone(int index) => Engine.Core.GameObject.Find(DogsBonusSceneBuilder.StoneName(index))!.GetComponent<StoneModel>()!;

    private DogsBGStage1 EnterTheBonus()
    {
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => AbstractDogsBGStage.Instance is not null);
        return (DogsBGStage1)AbstractDogsBGStage.Instance!;
    }
}
