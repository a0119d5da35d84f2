/*
 * Plays the cocktail bar in the client on records written by hand, so every value, colour and
 * total can be worked out beforehand. Answers.PlayNext must set the record before SpinIntoTheBonus
 * makes the spin that opens the bar; Pick and PlayOn then tap objects. A full record has ten
 * steps, five for each cocktail: glass, three bottles, snack. Stages 0 to 3 are glass, bottles,
 * snack and finished cocktail, and 4 to 7 repeat them; each pick takes the record's next step,
 * whichever object is tapped.
 */
using System.Numerics;
using SlotClient.Contracts;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Alcohol;
using SlotClient.Game.Slots.Themes.Alcohol.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Alcohol;

namespace SlotClient.Game.Tests.Slots.Themes.Alcohol;

/// <summary>The cocktail bar on records of the server's: two cocktails of a glass, bottles poured in coloured layers and a snack, to the server's total; records it cannot play end at once.</summary>
public sealed class AlcoholBonusEndToEndTests : CascadeBonusTestBase
{
    /// <summary>
    /// Values shown on the objects left unpicked, handed out in order while skipping the picked
    /// one. With glass 1 picked, glass 0 shows 5 and glass 2 gets the 0, which reads as NextText.
    /// </summary>
    private static readonly double[] Decoys = [5, 0, 7, 9];

    public AlcoholBonusEndToEndTests()
        : base(AlcoholTheme.Definition(), new AlcoholThemeGame(), "e2e-device-hash-alcohol-bonus", 22)
    {
    }

    /// <summary>
    /// Each text selects an arm of the switch in the theory, except "no steps", which falls to the
    /// default arm.
    /// </summary>
    public static TheoryData<string> BrokenRecords => ["a step short", "a step too many", "a negative value", "no steps"];

    [Fact]
    public void TwoCocktails_EachPickShowsTheNextStep_TheBottlesPourTheirColoursInPickOrder_TheSnackDecorates_AndThePopupShowsTheServersTotal()
    {
        // The first cocktail is worth 2 + 3 + 1 + 4 + 2 = 12 and the second 3 + 2 + 5 + 1 + 3 =
        // 14, which add up to the multiplier of 26.
        Answers.PlayNext(Record(26, 2, 3, 1, 4, 2, 3, 2, 5, 1, 3));
        var bar = SpinIntoTheBonus<AlcoholMG1>();
        var tb = bar.TotalBet;
        Assert.Equal(0, bar.CurrentStageNum);
        Assert.False(bar.BottomPanel!.ActiveSelf);

        // The first glass: its value, the decoys of the other two ("NEXT" for a decoy worth nothing), then the bottles.
        Pick(bar, 1);
        Assert.Equal(Shown(2 * tb), Win(bar, 0, 1));
        Assert.True(bar.BottomPanel.ActiveSelf);
        Assert.Equal(2 * tb, bar.Reward);
        Host.StepSeconds(1.2);
        Assert.Equal(Shown(5 * tb), Win(bar, 0, 0));
        Assert.Equal(AlcoholMG1.NextText, Win(bar, 0, 2));
        RunUntil(() => bar.CurrentStageNum == 1, 5);
        Assert.Equal(1, bar.CurrentGlass);
        var glass = bar.Stages[1].FinGlasses[1];
        Assert.True(glass.GlassObj.GameObject.ActiveSelf);
        Assert.False(bar.Stages[1].FinGlasses[0].GlassObj.GameObject.ActiveSelf);
        // All three bottle steps are above zero, so the glass expects three layers; a zero among
        // them lowers this number.
        Assert.Equal(3, glass.ReadyForLayers);
        Assert.Equal(0, glass.FilledLayers);

        // Bottles 0 and 1, then the one now first on the bar, bottle 2: the layers take their colours in that order.
        for (var i = 0; i < 3; i++)
        {
            // A picked bottle leaves ObjectAnimators and the rest move up, so index 0 means
            // bottles 0, 1 and 2 in turn. AllObjects keeps the first order, which is why bottle
            // 2's win is read at index 2 below.
            Pick(bar, 0);
            Assert.Equal(i + 1, glass.FilledLayers);
            Host.StepSeconds(0.5);
        }

        Assert.Equal([0, 1, 2], bar.CurrentsBuhlo);
        AssertLayers(glass, bar.BuhloColorsWoman, 0, 1, 2);
        Assert.Equal((2 + 3 + 1 + 4) * tb, bar.Reward);
        Assert.Equal(Shown(4 * tb), Win(bar, 1, 2));
        RunUntil(() => bar.CurrentStageNum == 2, 6);
        AssertLayers(bar.Stages[2].FinGlasses[1], bar.BuhloColorsWoman, 0, 1, 2);
        Pick(bar, 2);
        Assert.Equal(2, bar.CurrentSnak);
        RunUntil(() => bar.CurrentStageNum == 3, 6);
        var cocktail = bar.Stages[3].FinGlasses[1];
        AssertLayers(cocktail, bar.BuhloColorsWoman, 0, 1, 2);
        Assert.True(cocktail.Decors[2].GameObject.ActiveSelf);
        Assert.False(cocktail.Decors[0].GameObject.ActiveSelf);
        RunUntil(() => bar.CurrentStageNum == 4, 3);
        // The glass and bottles chosen are cleared on entering stage 4, so the first cocktail's
        // choices do not carry into the second.
        Assert.Equal(-1, bar.CurrentGlass);
        Assert.Empty(bar.CurrentsBuhlo);

        // The second cocktail in the second palette, its bottles picked out of order.
        Pick(bar, 0);
        RunUntil(() => bar.CurrentStageNum == 5, 6);
        // Places on the bar, not bottle numbers: after 4 and 0 are taken, bottles 1, 2 and 3
        // remain, so place 1 holds bottle 2. Hence the picks 4, 0, 2 expected below.
        foreach (var index in (ReadOnlySpan<int>)[4, 0, 1])
        {
            Pick(bar, index);
            Host.StepSeconds(0.5);
        }

        Assert.Equal([4, 0, 2], bar.CurrentsBuhlo);
        AssertLayers(bar.Stages[5].FinGlasses[0], bar.BuhloColorsMan, 4, 0, 2);
        RunUntil(() => bar.CurrentStageNum == 6, 6);
        Pick(bar, 0);
        RunUntil(() => bar.CurrentStageNum == 7, 3);
        AssertLayers(bar.Stages[7].FinGlasses[0], bar.BuhloColorsMan, 4, 0, 2);
        Assert.True(bar.Stages[7].FinGlasses[0].Decors[0].GameObject.ActiveSelf);
        Assert.Null(FinishBgAndFsPopup.Instance);
        Assert.Equal(26 * tb, bar.Reward);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 4);
        Assert.Equal(26 * tb, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        FinishWithTheServersTotal();
    }

    [Fact]
    public void ABottleWorthNothing_ShowsNext_EndsTheBottles_TheGlassKeepsWhatWasPoured_AndTheSnackTakesTheNextStep()
    {
        // The zero ends the first cocktail's bottles after two picks, so this record has nine
        // steps: 1 + 2 + 0 + 3 = 6, then five steps of 1, giving 11.
        Answers.PlayNext(Record(11, 1, 2, 0, 3, 1, 1, 1, 1, 1));
        var bar = SpinIntoTheBonus<AlcoholMG1>();
        var tb = bar.TotalBet;
        Pick(bar, 0);
        RunUntil(() => bar.CurrentStageNum == 1, 5);
        var glass = bar.Stages[1].FinGlasses[0];
        Assert.Equal(1, glass.ReadyForLayers);
        Pick(bar, 3);
        Host.StepSeconds(0.5);
        // Bottle 3 has gone from the bar, so the same place now holds bottle 4, whose win text is
        // checked next.
        Pick(bar, 3);
        Assert.Equal(AlcoholMG1.NextText, Win(bar, 1, 4));
        Assert.Equal(0, bar.ClicksNum);
        Assert.Equal(1, glass.FilledLayers);
        Assert.Equal([3], bar.CurrentsBuhlo);
        Host.StepSeconds(0.5);
        Assert.False(bar.CanClick);
        // Brings the wait since the pick to 1.2 seconds, by when the unpicked bottles show their
        // decoys.
        Host.StepSeconds(0.7);
        Assert.Equal(Shown(5 * tb), Win(bar, 1, 0));
        Assert.Equal(AlcoholMG1.NextText, Win(bar, 1, 1));
        Assert.Equal(Shown(7 * tb), Win(bar, 1, 2));
        RunUntil(() => bar.CurrentStageNum == 2, 6);
        Assert.Equal(1, bar.Stages[2].FinGlasses[0].FilledLayers);
        Pick(bar, 1);
        Assert.Equal(Shown(3 * tb), Win(bar, 2, 1));
        Assert.Equal(6 * tb, bar.Reward);
        RunUntil(() => bar.CurrentStageNum == 4, 10);
        PlayOn(bar);
        Assert.Equal(11 * tb, bar.Reward);
        FinishWithTheServersTotal();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordTheBarCannotPlay_EndsAtOnce_WithTheServersTotalAndBalance(string broken)
    {
        // Registered before the spin because the line is logged as the bar is entered.
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // Against the ten steps of a full record, these have nine, eleven, ten with a negative
        // third bottle, and none. The multiplier stays positive in each, so there is still a total
        // to pay.
        var record = broken switch
        {
            "a step short" => Record(9, 1, 1, 1, 1, 1, 1, 1, 1, 1),
            "a step too many" => Record(11, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1),
            "a negative value" => Record(10, 1, 1, 1, -1, 1, 1, 1, 1, 1, 1),
            _ => Record(4),
        };
        Answers.PlayNext(record);
        var bar = SpinIntoTheBonus<AlcoholMG1>();
        Assert.True(bar.EndedOnEntry);
        FinishWithTheServersTotal();
    }

    [Fact]
    public void AMultiplierWithHundredths_EndsOnItsTenthsTimesTheTotalBet_WhateverTheRunningTotalShows()
    {
        var record = AlcoholBonusGame.Build(12, new Random(1));
        // Set after the steps were built for 12, so they no longer give the payout. Rounded to
        // tenths, 12.25 becomes 12.3: with a total bet of 1,000 the win is 12,300, not 12,250.
        record.multiplier = 12.25;
        Answers.PlayNext(record);
        var bar = SpinIntoTheBonus<AlcoholMG1>();
        PlayOn(bar);
        Assert.Equal((long)(12.3 * bar.TotalBet), bar.Reward);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal((long)(12.3 * bar.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
    }

    private static BonusGameMapper Record(double multiplier, params double[] values)
    {
        var steps = new List<BonusGameplay>(values.Length);
        foreach (var value in values)
        {
            // The spread gives each step its own list, so a change to one step's decoys cannot
            // reach another step or the shared array.
            steps.Add(new BonusGameplay { value = value, list = [.. Decoys] });
        }

        return new BonusGameMapper { multiplier = multiplier, gamePlay = steps };
    }

    private static string Shown(long coins) => WinFormatHelper.Format(coins, true, 1_000_000);

    /// <summary>
    /// Indexes AllObjects, where an object keeps its place after being picked, unlike the
    /// ObjectAnimators that Pick uses.
    /// </summary>
    private static string Win(AlcoholMG1 bar, int stage, int item) => AlcoholMG1.WinText(bar.Stages[stage].AllObjects[item])!.Value;

    private static void AssertLayers(GlassesContainer glass, List<Vector4> palette, params int[] bottles)
    {
        Assert.Equal(bottles.Length, glass.FilledLayers);
        for (var k = 0; k < bottles.Length; k++)
        {
            // Palette entries run from 0 to 255 and drawn colours from 0 to 1, so 51 is expected
            // as 0.2; the comparison is to three decimals.
            Assert.Equal(palette[bottles[k]].X / 255f, glass.Layers[k].Color.R, 3);
            Assert.Equal(palette[bottles[k]].Z / 255f, glass.Layers[k].Color.B, 3);
            Assert.Equal(palette[bottles[k]].W / 255f, glass.Layers[k].Color.A, 3);
            Assert.Equal(1f, glass.LayerTops[k].Color.A, 3);
        }
    }

    // Taps the object now at that place on the bar, as a player does.
    private void Pick(AlcoholMG1 bar, int index)
    {
        // The bar refuses taps while it animates, so a tap waits for CanClick. The two steps
        // afterwards let its effects show before the caller asserts.
        RunUntil(() => bar.CanClick, 5);
        Assert.True(Host.Click(bar.Stages[bar.CurrentStageNum].ObjectAnimators[index].GameObject));
        Host.Step(2);
    }

    // Picks the first object of every stage until the bar is over.
    private void PlayOn(AlcoholMG1 bar)
    {
        RunUntil(
            () =>
            {
                // Stages 3 and 7 only show the finished cocktail and move on by themselves, so
                // there may be nothing to tap; the click's result is ignored because the next poll
                // tries again.
                if (bar.CanClick && bar.ClicksNum > 0 && bar.Stages[bar.CurrentStageNum].ObjectAnimators is { Count: > 0 } items)
                {
                    Host.Click(items[0].GameObject);
                }

                return bar.HasFinished;
            },
            60);
    }
}
