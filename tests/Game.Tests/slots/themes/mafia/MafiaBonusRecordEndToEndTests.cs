/*
 * Plays the three Mafia door stages from canned bonus records and checks the sums their labels
 * show. A test queues its record with Answers.PlayNext before the spin that wins the bonus, spins
 * into MafiaStage1, clicks doors by name and steps the host past the reveal delay. Later stages
 * are taken from BonusGameBase.Instance once it has changed type. FinishWithTheServersTotal closes
 * each run.
 */
using SlotClient.Contracts;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Mafia;
using SlotClient.Game.Slots.Themes.Mafia.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Mafia;

namespace SlotClient.Game.Tests.Slots.Themes.Mafia;

/// <summary>The Mafia door stages on canned records: values cut to whole total bets, a losing door, spent decoys, and records that do not fit.</summary>
public sealed class MafiaBonusRecordEndToEndTests : CascadeBonusTestBase
{
    public MafiaBonusRecordEndToEndTests()
        : base(MafiaTheme.Definition(), new MafiaThemeGame(), "e2e-device-hash-mafia-bonus", 20)
    {
    }

    public static TheoryData<string> BrokenRecords => ["no entry for the last stage", "no entry at all", "a negative value", "a negative decoy"];

    /// <summary>
    /// The cut comes before the multiplication: 3.9 at a total bet of 10 gives 3 * 10 = 30, not 39,
    /// and 0.9 gives 0.
    /// </summary>
    [Theory]
    [InlineData(3.9, 10, 30)]
    [InlineData(0.9, 10, 0)]
    [InlineData(2, 25, 50)]
    public void AStepsValueIsCutToWholeTotalBets(double value, long totalBet, long coins) =>
        Assert.Equal(coins, AbstractMafiaBonusGame.StepWin(value, totalBet));

    [Fact]
    public void ALosingDoorShowsNothing_SpentDecoysShowZero_BigValuesShowShortened_AndTheEndShowsTheRecordsTotal()
    {
        // One entry per stage. The running total goes 3, 3, 4 bets: 3.9 is cut to 3, the second
        // entry's 0 is the losing door, and the last adds 1 to reach the multiplier of 4.
        Answers.PlayNext(new BonusGameMapper
        {
            multiplier = 4,
            gamePlay = [Entry(3.9, 1_000_000, 2), Entry(0, 1, 2, 3), Entry(1)],
        });
        var stage1 = SpinIntoTheBonus<MafiaStage1>();
        var totalBet = Models.Slot.TotalBet;
        Assert.Equal(3 * totalBet, stage1.StageWin);
        Assert.True(Host.Click(MafiaBonusSceneBuilder.DoorName(0)));
        Host.StepSeconds(AbstractMafiaBonusGame.RevealDelay + 0.2);
        Assert.Equal(ConvertUtil.ConvertN0(3 * totalBet), stage1.TotalWin!.Value);
        // The decoys go to the doors not clicked, in list order. Door 0 was picked, so doors 1 and
        // 2 take the two decoys, and door 3 shows 0 because the list is spent.
        Assert.Equal(ConvertUtil.ConvertK(1_000_000 * totalBet), Value(stage1, 1));
        Assert.Equal(ConvertUtil.ConvertN0(2 * totalBet), Value(stage1, 2));
        Assert.Equal("0", Value(stage1, 3));

        RunUntil(() => BonusGameBase.Instance is MafiaStage2, 10);
        Host.StepSeconds(0.5);
        var stage2 = (MafiaStage2)BonusGameBase.Instance!;
        Assert.Equal(3 * totalBet, stage2.LastStageWin);
        Assert.True(Host.Click(MafiaBonusSceneBuilder.DoorName(2)));
        Host.StepSeconds(AbstractMafiaBonusGame.RevealDelay + 0.2);
        Assert.Null(Label(stage2, 2));
        Assert.Equal(ConvertUtil.ConvertN0(3 * totalBet), stage2.TotalWin!.Value);

        RunUntil(() => BonusGameBase.Instance is MafiaStage3, 10);
        Host.StepSeconds(0.5);
        var stage3 = (MafiaStage3)BonusGameBase.Instance!;
        Assert.True(Host.Click(MafiaBonusSceneBuilder.DoorName(1)));
        Host.StepSeconds(AbstractMafiaBonusGame.RevealDelay + 0.2);
        Assert.Equal(ConvertUtil.ConvertN0(4 * totalBet), stage3.TotalWin!.Value);
        FinishWithTheServersTotal();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordThatDoesNotFitTheStages_EndsTheFirstAtOnce_WithTheServersTotalAndBalance(string broken)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // The fault may sit in a later entry, such as the decoy of -2 in the third, and the first
        // stage still has to end on entry.
        List<BonusGameplay> plays = broken switch
        {
            "no entry for the last stage" => [Entry(1, 2), Entry(1, 2)],
            "no entry at all" => [],
            "a negative value" => [Entry(1, 2), Entry(-1, 2), Entry(1)],
            _ => [Entry(1, 2), Entry(1), Entry(1, 3, -2)],
        };
        Answers.PlayNext(new BonusGameMapper { multiplier = 2, gamePlay = plays });
        var stage = SpinIntoTheBonus<MafiaStage1>();
        Assert.True(stage.EndedOnEntry);
        // Click returns true because the door is there to be hit; IsFirstClick staying true shows
        // that the ended stage did not take the pick.
        Assert.True(Host.Click(MafiaBonusSceneBuilder.DoorName(0)));
        Assert.True(stage.IsFirstClick);
        FinishWithTheServersTotal();
    }

    private static BonusGameplay Entry(double value, params double[] decoys) => new() { value = value, list = [.. decoys] };

    /// <summary>
    /// The win node has to exist, but the Text below it may not: null means the door shows nothing,
    /// which differs from a label reading 0.
    /// </summary>
    private static Text? Label(AbstractMafiaBonusGame stage, int door) =>
        stage.Objects[door].Transform.Find(AbstractMafiaBonusGame.WinTextNew)!.GetComponentInChildren<Text>();

    private static string? Value(AbstractMafiaBonusGame stage, int door) => Label(stage, door)?.Value;
}
