/*
 * Hands the Tarzan bonus records that one of its stages must refuse, and checks that this stage
 * ends on entry while the popup still pays the server's amount. Record builds a playable record
 * and spoils it for one stage, and the scripted answers deliver it with the spin that wins the
 * bonus. The fights before the failing stage are played normally.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Tarzan;
using SlotClient.Game.Slots.Themes.Tarzan.Bonus;
using SlotClient.LocalServer.SlotGames.Tarzan;

namespace SlotClient.Game.Tests.Slots.Themes.Tarzan;

/// <summary>A Tarzan bonus record the stages cannot show ends the bonus at the stage it fails, at the end popup with the server's amount, and the player is back on the reels.</summary>
public sealed class TarzanBonusRecordEndToEndTests : StagedBonusTestBase
{
    private const int Level = 40;
    private readonly SpreadingWildScriptedAnswers _answers;

    public TarzanBonusRecordEndToEndTests()
        : this(new SpreadingWildScriptedAnswers(new TarzanThemeGame()))
    {
    }

    /// <summary>
    /// Keeps hold of the same answers object the base class receives, so that the test can queue a
    /// record on it later.
    /// </summary>
    private TarzanBonusRecordEndToEndTests(SpreadingWildScriptedAnswers answers)
        : base(TarzanTheme.Definition(), answers, "e2e-device-hash-tarzan-record") => _answers = answers;

    /// <summary>
    /// The number is the index of the refusing stage, 0 for the gorillas, 1 for the tigers and 2
    /// for the chests, and so also the count of fights to play first.
    /// </summary>
    public static TheoryData<string, int> Broken() => new()
    {
        { "three other counts in the first fight", 0 },
        { "no other counts in the second fight", 1 },
        { "more keys than chests", 2 },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void ABrokenRecord_EndsAtTheStageItFails_WithTheServersAmount(string fault, int failingStage)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        var record = Record(fault);
        SpinIntoTheBonus(Level, () => _answers.WinBonusNext(record), () => BonusGameBase.Instance is TarzanGorillaStage);
        for (var stage = 0; stage < failingStage; stage++)
        {
            var fight = (TarzanStage)BonusGameBase.Instance!;
            Assert.False(fight.EndedOnEntry);
            RunUntil(() => !fight.IsIntroPlaying, 5);
            fight.OnAnimalClick(2);
            RunUntil(() => BonusGameBase.Instance is { } next && next != fight, 15);
        }

        Assert.True(BonusGameBase.Instance!.EndedOnEntry, fault);
        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 10);
        // Record builds with the same 7, and its faults touch only keys and lists, so the amount
        // due stays the same.
        Assert.Equal(Cut(7, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    private static BonusGameMapper Record(string fault)
    {
        var record = TarzanBonusGame.Build(7, new Random(5));
        var plays = record.gamePlay!;
        switch (fault)
        {
            case "three other counts in the first fight":
                plays[0].list!.RemoveAt(0);
                break;
            case "no other counts in the second fight":
                plays[1].list = null;
                break;
            default:
                // That makes 9 keys in all. Both fights still accept their own entries, so the
                // fault comes out only at the chests, where the keys are added up.
                plays[0].keys = 5;
                plays[1].keys = 4;
                break;
        }

        return record;
    }
}
