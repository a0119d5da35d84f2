/*
 * Plays the Persia bonus game through the client's own scene against scripted server answers. A
 * spin is armed to win the bonus, each table is tapped once the stage reaches it, and the values
 * shown are compared with the record kept in the slot model. The same total must then stand in the
 * game and in the end popup before the slot is entered again. A second test feeds in records that
 * do not match the tables and expects the game to end without a pick.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Persia;
using SlotClient.Game.Slots.Themes.Persia.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Persia;

/// <summary>The Persia bonus game: three tables of picks, from the spin that wins it back to the slot.</summary>
public sealed class PersiaBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 30;
    private readonly PersiaScriptedAnswers _answers;

    public PersiaBonusEndToEndTests()
        : this(new PersiaScriptedAnswers())
    {
    }

    /// <summary>
    /// The public constructor chains here so that one answers object reaches both the base and the
    /// field; flags raised on any other instance would never affect the spins.
    /// </summary>
    private PersiaBonusEndToEndTests(PersiaScriptedAnswers answers)
        : base(PersiaTheme.Definition(), answers, "e2e-device-hash-persia-bonus") => _answers = answers;

    [Fact]
    public void EveryTable_ShowsItsValueOnTheTap_TheOthersGrey_CoinsAddThenMultiply_ToTheServersTotal()
    {
        var game = EnterTheBonus();
        var plays = Models.Slot.BonusGame!.gamePlay!;
        var totalBet = Models.Slot.TotalBet;
        int[] taps = [3, 0, 4];
        long running = 0;
        for (var t = 0; t < PersiaBonusSceneBuilder.Tables.Length; t++)
        {
            var table = game.StepItems[t];
            RunUntil(() => game.CurrentIndex == t && table.GameObject.ActiveInHierarchy, 15);
            Assert.Equal(PersiaBonusSceneBuilder.Tables[t].Hint, table.HintText!.Value);
            Assert.All(game.StepItems.Where((_, i) => i != t), other => Assert.False(other.GameObject.ActiveSelf));
            Assert.True(Host.Click(PersiaBonusSceneBuilder.ItemName(t, taps[t])));

            // A second tap on the table changes nothing.
            Host.Click(PersiaBonusSceneBuilder.ItemName(t, (taps[t] + 1) % PersiaBonusSceneBuilder.Items));
            // An item holds -1 until it is opened, so this waits for the picked value and the
            // misses alike.
            RunUntil(() => table.StepItems.All(i => i.ShownValue >= 0), 5);
            // Values on the coin tables are multiples of the total bet, while the last table's
            // value is itself the multiplier and is not scaled by the bet.
            var factor = t == plays.Count - 1 ? 1 : totalBet;
            var picked = table.StepItems[taps[t]];
            Assert.Equal(Cut(plays[t].value, factor), picked.ShownValue);
            Assert.True(picked.ShowsPick && picked.Particle!.ActiveSelf);
            Assert.Single(table.StepItems, i => i.ShowsPick);
            var missed = table.StepItems.Where((_, i) => i != taps[t]).ToList();
            Assert.All(missed, i => Assert.Equal(PersiaSelectionItem.MissedColor, i.Value!.Color));
            // Both sides are sorted because only the set of missed values matters, not which item
            // shows which.
            Assert.Equal(plays[t].list!.Select(v => Cut(v, factor)).Order(), missed.Select(i => i.ShownValue).Order());
            // Picks of 1000 and 500 followed by a 3 run 1000, 1500, 4500; a last pick of 0 counts
            // as 1 and leaves 1500.
            running = t < PersiaBonusGame.CoinTables ? running + picked.ShownValue : running * Math.Max(1, picked.ShownValue);
            Assert.Equal(running, game.CurrentWin);
            Assert.Equal(t < PersiaBonusGame.CoinTables ? PersiaSelectionItem.TextOf(picked.ShownValue, false) : "x" + picked.ShownValue, picked.Value!.Value);
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 20);
        var serverTotal = Cut(Models.Slot.BonusGame.multiplierRounded, totalBet);
        Assert.Equal(serverTotal, game.CurrentWin);
        Assert.Equal(serverTotal, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    /// <summary>
    /// Damage 1 drops the last table, 2 makes the second table's value -3, and 3 adds a table; each
    /// must be refused on entry.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARecordThatDoesNotFitTheTables_EndsAtOnceWithTheServersTotal_AndTheSlotComesBack(int damage)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // Set before the spin, since the record is damaged as it is produced and the setting then
        // falls back to 0.
        _answers.Damage = damage;
        var game = EnterTheBonus();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnEntry);
        Assert.All(game.StepItems, table => Assert.False(table.GameObject.ActiveSelf));
        Assert.Equal(Cut(Models.Slot.BonusGame!.multiplierRounded, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    private PersiaBonusGame EnterTheBonus()
    {
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => BonusGameBase.Instance is PersiaBonusGame);
        return (PersiaBonusGame)BonusGameBase.Instance!;
    }
}
