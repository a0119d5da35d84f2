/*
 * Plays the Kitchen bonus from a winning spin to the return to the slot, by clicks on the table. A
 * click while a vegetable flies uses up one step of the server's record, and a step of value 0 is
 * the miss that closes the game. The tests cover the server's own record, a scripted one with
 * fractions, and records that do not fit the stage. A scripted record must be handed to the
 * answers before the spin that wins the bonus.
 */
using SlotClient.Contracts;
using SlotClient.Game.Slots.Themes.Kitchen;
using SlotClient.Game.Slots.Themes.Kitchen.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Kitchen;

namespace SlotClient.Game.Tests.Slots.Themes.Kitchen;

/// <summary>The Kitchen bonus table, won by a real spin and played by taps from the local server's record back to the slot.</summary>
public sealed class KitchenBonusGameEndToEndTests : CascadeBonusTestBase
{
    public KitchenBonusGameEndToEndTests()
        : base(KitchenTheme.Definition(), new KitchenThemeGame(), "e2e-device-hash-kitchen-bonus", 26)
    {
    }

    public static TheoryData<string> BrokenRecords => ["no steps", "no closing miss", "more steps than spots", "negative value"];

    [Fact]
    public void EveryCutRevealsTheNextStep_OnASpotOfItsOwn_UntilTheMiss_AndThePopupShowsTheServersTotal()
    {
        var stage = SpinIntoTheBonus<KitchenBG>();
        Assert.Equal(KitchenBonusSceneBuilder.SceneName, Host.Runtime.Scenes.ActiveScene.Name);
        // The record is read from the model, so the loop below knows each step's value before the
        // cut reveals it.
        var plays = Models.Slot.BonusGame!.gamePlay!;
        Assert.False(stage.TotalWin!.ActiveSelf);

        // A tap before the first flight does nothing.
        Assert.True(Host.Click(KitchenBonusSceneBuilder.TableName));
        Assert.Empty(stage.Hits);

        long expected = 0;
        for (var i = 0; i < plays.Count; i++)
        {
            // A cut counts only while a vegetable is in flight, so each round waits for the next
            // throw first.
            RunUntil(() => stage.IsVegetableFlying, 10);
            Assert.True(Host.Click(KitchenBonusSceneBuilder.TableName));
            Assert.False(stage.IsVegetableFlying);
            // This second click finds nothing in flight; the hit count below proves that it used
            // up no step.
            Assert.True(Host.Click(KitchenBonusSceneBuilder.TableName));
            Assert.Equal(i + 1, stage.Hits.Count);
            // Each product is cut to whole coins before it is added. Cutting the sum once at the
            // end could give a different total when several steps have fractions.
            expected += (long)(plays[i].value * stage.TotalBet);
            Assert.Equal(expected, stage.CurrentWin);
        }

        Assert.True(stage.HasFinished);
        Assert.True(stage.TotalWin.ActiveSelf);
        Assert.Equal("COLLECT", stage.Hits[^1].WinLable!.Value);
        // As many distinct parents as hits means no two hits share a spot.
        Assert.Equal(stage.Hits.Count, stage.Hits.Select(h => h.Transform.Parent).Distinct().Count());
        Assert.Equal(ServersTotal, stage.CurrentWin);
        FinishWithTheServersTotal();
    }

    [Fact]
    public void AFractionalStepPaysTheProductCut_AndAFirstMissEndsWithTheRecordsMultiplier()
    {
        // The total of 2.5 is deliberately different from the single paying step of 1.5, so the
        // running win and the closing total can be told apart.
        Answers.PlayNext(Record(2.5, 1.5, 0));
        var stage = SpinIntoTheBonus<KitchenBG>();
        RunUntil(() => stage.IsVegetableFlying, 10);
        Assert.True(Host.Click(KitchenBonusSceneBuilder.TableName));
        // The factor is not cut before multiplying: at a total bet of 25, 1.5 pays 37, not 25.
        Assert.Equal((long)(1.5 * stage.TotalBet), stage.CurrentWin);
        RunUntil(() => stage.IsVegetableFlying, 10);
        Assert.True(Host.Click(KitchenBonusSceneBuilder.TableName));
        Assert.Equal("COLLECT", stage.Hits[1].WinLable!.Value);
        Assert.True(stage.HasFinished);
        FinishWithTheServersTotal();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordThatDoesNotFitTheTable_EndsTheGameAtOnce_WithTheServersTotalAndBalance(string broken)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // Each case breaks one rule: an empty list, a last value that is not 0, one entry more
        // than there are spots, and a value below 0. The multiplier stays positive in all of them,
        // so there is still a total to pay out.
        var record = broken switch
        {
            "no steps" => Record(2),
            "no closing miss" => Record(2, 1, 1),
            "more steps than spots" => Record(1, [.. Enumerable.Repeat(0.1, KitchenBonusSceneBuilder.Spots), 0]),
            _ => Record(2, -1, 0),
        };
        Answers.PlayNext(record);
        var stage = SpinIntoTheBonus<KitchenBG>();
        Assert.True(stage.EndedOnEntry);
        // Waits past the moment of the first throw, so the check shows that no throw was started
        // rather than that it was still to come.
        Host.StepSeconds(KitchenBG.FirstThrowDelay + 0.5);
        Assert.False(stage.IsVegetableFlying);
        FinishWithTheServersTotal();
    }

    /// <summary>
    /// Builds a record in play order; the total is given separately and is not derived from the
    /// values.
    /// </summary>
    private static BonusGameMapper Record(double total, params double[] values) => new()
    {
        multiplier = total,
        gamePlay = [.. values.Select(v => new BonusGameplay { value = v, list = [] })],
    };
}
