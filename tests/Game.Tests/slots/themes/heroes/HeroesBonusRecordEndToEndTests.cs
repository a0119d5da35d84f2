/*
 * Feeds the giants' stage hand-built bonus records through the scripted server answers and
 * compares what it shows with what was credited. One test plays a record with fractional values to
 * its end; the other gives records that do not fit the stage, which must end on entry and still
 * pay the server's total. Step and Record build those records.
 */
using SlotClient.Contracts;
using SlotClient.Game.Slots.Themes.Heroes;
using SlotClient.Game.Slots.Themes.Heroes.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Heroes;

namespace SlotClient.Game.Tests.Slots.Themes.Heroes;

/// <summary>The giants' stage on records of the server's: values cut to whole total bets, the total as credited, and records it cannot play.</summary>
public sealed class HeroesBonusRecordEndToEndTests : CascadeBonusTestBase
{
    public HeroesBonusRecordEndToEndTests()
        : base(HeroesTheme.Definition(), new HeroesThemeGame(), "e2e-device-hash-heroes-bonus", 20)
    {
    }

    /// <summary>
    /// The names select a record in the switch below, where the last one falls to the default arm.
    /// </summary>
    public static TheoryData<string> BrokenRecords => ["no steps", "fewer steps than giants", "a short list", "a negative value"];

    [Fact]
    public void AFractionalValuePaysItsWholeTotalBets_AndTheFinishShowsWhatTheServerCredited()
    {
        Answers.PlayNext(Record(7.25, Step(2.5, 1.9, 3), Step(1, 4, 5), Step(3.75, 1, 1)));
        var stage = SpinIntoTheBonus<HeroesBonusGame>();
        var totalBet = stage.TotalBet;
        foreach (var step in stage.Steps)
        {
            RunUntil(() => step.GameObject.ActiveInHierarchy, 20);
            Host.StepSeconds(0.2);
            Assert.True(Host.Click(step.Perses[0].GameObject));
            RunUntil(() => step.IsFinished, 20);
        }

        // The picks 2.5, 1 and 3.75 pay 2 + 1 + 3 = 6 total bets on the stage, while the credited
        // win keeps the record's 7.25.
        Assert.Equal(6 * totalBet, stage.View!.CurrentValue);
        Assert.Equal((long)(7.25 * totalBet), stage.StageWin);
        FinishWithTheServersTotal();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordTheGiantsCannotPlay_EndsAtOnce_WithTheServersTotalAndBalance(string broken)
    {
        // The warning is announced before the spin that causes it.
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // A playable record has three steps, each with a value and two others. "a short list"
        // leaves one other in the middle step, and the last arm puts -2 there.
        var record = broken switch
        {
            "no steps" => Record(4),
            "fewer steps than giants" => Record(4, Step(2, 1, 1), Step(2, 1, 1)),
            "a short list" => Record(6, Step(2, 1, 1), Step(2, 1), Step(2, 1, 1)),
            _ => Record(6, Step(2, 1, 1), Step(-2, 1, 1), Step(2, 1, 1)),
        };
        Answers.PlayNext(record);
        var stage = SpinIntoTheBonus<HeroesBonusGame>();
        Assert.True(stage.EndedOnEntry);
        Assert.All(stage.Steps, step => Assert.False(step.GameObject.ActiveSelf));
        FinishWithTheServersTotal();
    }

    /// <summary>
    /// The first number belongs to the picked hero, the rest to the heroes left over, in order.
    /// </summary>
    private static BonusGameplay Step(double value, params double[] others) => new() { value = value, list = [.. others] };

    private static BonusGameMapper Record(double multiplier, params BonusGameplay[] steps) => new() { multiplier = multiplier, gamePlay = [.. steps] };
}
