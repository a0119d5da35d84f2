/*
 * Checks the bonus tables' rules on a scene built directly, without a spin or a server. Totals are
 * fed in as plain numbers, item texts are read from a static method, and one table is tapped and
 * stepped past its delays.
 */
using SlotClient.Game.Slots.Themes.Persia;
using SlotClient.Game.Slots.Themes.Persia.Bonus;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots.Themes.Persia;

/// <summary>The Persia tables on their own: the running total's sums and products, item texts, one tap a table, misses bounded by the items left.</summary>
public sealed class PersiaTablesTests : ThemeTestBase
{
    public PersiaTablesTests()
        : base(PersiaTheme.Definition())
    {
    }

    /// <summary>
    /// The first row gives 3000 + 2000 = 5000, then 5000 x 3 = 15000; a third value of 0 counts as
    /// 1 and leaves 5000.
    /// </summary>
    [Theory]
    [InlineData(3000, 2000, 3, 15000)]
    [InlineData(3000, 2000, 1, 5000)]
    [InlineData(3000, 2000, 0, 5000)]
    [InlineData(0, 2000, 5, 10000)]
    public void TheFirstTwoPicksAdd_LaterOnesMultiply_AndAMultiplierOfOneOrLessLeavesTheTotal(long first, long second, long multiplier, long total)
    {
        // The order of the calls matters, because the step reached decides whether a value is
        // added or multiplied.
        var game = PersiaBonusSceneBuilder.Build();
        game.UpdateTotalWin(first);
        game.UpdateTotalWin(second);
        game.UpdateTotalWin(multiplier);
        Assert.Equal(3, game.CurrentStep);
        Assert.Equal(total, game.CurrentWin);
        Assert.True(game.TotalWinPanel!.ActiveSelf);
    }

    /// <summary>
    /// Zero reads COLLECT whichever kind of item it is on, so the value is looked at before the
    /// multiplier flag.
    /// </summary>
    [Theory]
    [InlineData(0, true, "COLLECT")]
    [InlineData(0, false, "COLLECT")]
    [InlineData(3, true, "x3")]
    [InlineData(45000, false, "45,000")]
    [InlineData(2500000, false, "2.5M")]
    public void AnItemReadsCollectBelowOne_AMultiplierWithAnX_AndCoinsShortenedFromAMillion(long value, bool isMult, string text) =>
        Assert.Equal(text, PersiaSelectionItem.TextOf(value, isMult));

    [Fact]
    public void ATableTakesOneTap_AndShowsNoMoreMissesThanItemsLeft()
    {
        var game = PersiaBonusSceneBuilder.Build();
        var table = game.StepItems[0];
        var picks = new List<long>();
        // Six misses are given for a table of five items; after the pick four items are left, so
        // 50 and 60 have nowhere to go.
        table.Initialize([10, 20, 30, 40, 50, 60], 700, picks.Add, isBoostStep: false);
        table.SetActiveStep(true);
        var done = 0;
        table.TableDone += () => done++;
        table.OnItemClicked(2);
        table.OnItemClicked(4);
        Assert.Equal([700L], picks);
        Assert.True(table.StepItems[2].ShowsPick);
        // The ignored second tap leaves item 4 unopened at -1 until the misses are shown.
        Assert.Equal(-1, table.StepItems[4].ShownValue);
        Host.StepSeconds(PersianGameStep.MissesDelay + 0.1);
        Assert.Equal([10L, 20L, 30L, 40L], table.StepItems.Where((_, i) => i != 2).Select(i => i.ShownValue).Order());
        // This delay runs on from the misses, and TableDone must have been raised exactly once by
        // its end.
        Host.StepSeconds(PersianGameStep.DoneDelay + 0.1);
        Assert.Equal(1, done);
    }
}
