/*
 * Tests the lightning pieces one at a time, without playing a round. Table-driven tests feed a
 * slot answer through the net layer, attach the resulting model to a panel or icon, and compare
 * the text or value with the table. The prize and angle rules are called directly as static
 * functions. The win panel needs no model and is built on the spot.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Themes.Lightning;
using SlotClient.Game.Tests.Net;

namespace SlotClient.Game.Tests.Slots.Themes.Lightning;

/// <summary>The lightning panels and symbols read the server's value table bounds-checked and show what it says.</summary>
public sealed class LightningPartsTests : NetTestBase
{
    /// <summary>
    /// Each row is an id and its worth in total bets. Row order matters because jackpots are looked
    /// up by position: rows 0 to 4 are the coins, and rows 5 to 8 run from mini to grand.
    /// </summary>
    private static readonly List<List<int>> Table = [[101, 4], [102, 7], [103, 11], [104, 16], [105, 27], [110, 25], [120, 50], [130, 100], [140, 200]];

    [Theory]
    [InlineData(3, "3")]
    [InlineData(1, "1")]
    [InlineData(0, "")]
    [InlineData(-2, "")]
    public void TheRespinLabel_ShowsTheCount_AndEmptiesAtNone(int count, string shown)
    {
        var panel = TopPanel(Model(Table, bet: 10, freeSpins: 0));
        panel.SetRespinCount(count);
        Assert.Equal(shown, panel.RespinIndicator!.Text);
    }

    [Fact]
    public void EnablingThePanel_ShowsZeroRespins_AndTheFourPrizesInCoins()
    {
        var panel = TopPanel(Model(Table, bet: 10, freeSpins: 0));
        panel.GameObject.SetActive(true);
        // Enabling the panel writes "0", whereas SetRespinCount(0) empties the label.
        Assert.Equal("0", panel.RespinIndicator!.Text);
        var totalBet = panel.Model!.TotalBet;
        Assert.Equal(ConvertUtil.ConvertN0(totalBet * 25), panel.MiniJackpot!.Text);
        Assert.Equal(ConvertUtil.ConvertN0(totalBet * 200), panel.GrandJackpot!.Text);
    }

    [Fact]
    public void AShortTable_GivesMinusOneForTheMissingJackpots()
    {
        // The last row has an id but no value, so index 6 fails on a row that is too short and
        // index 8 on a missing row. Both give -1, as a null table does.
        List<List<int>> shortTable = [[101, 4], [102, 7], [103, 11], [104, 16], [105, 27], [110, 25], [120]];
        Assert.Equal(25, LightningTopJackpotPanel.GetJackpotValueByIndex(shortTable, 5));
        Assert.Equal(-1, LightningTopJackpotPanel.GetJackpotValueByIndex(shortTable, 6));
        Assert.Equal(-1, LightningTopJackpotPanel.GetJackpotValueByIndex(shortTable, 8));
        Assert.Equal(-1, LightningTopJackpotPanel.GetJackpotValueByIndex(null, 5));
        var panel = TopPanel(Model(shortTable, bet: 10, freeSpins: 2));
        panel.GameObject.SetActive(true);
        // The -1 is not filtered out for display: it is multiplied like any other value, so the
        // label shows minus one total bet.
        Assert.Equal(ConvertUtil.ConvertN0(-panel.Model!.TotalBet), panel.GrandJackpot!.Text);
    }

    [Theory]
    [InlineData(101, 4)]
    [InlineData(105, 27)]
    [InlineData(130, 100)]
    [InlineData(103, 103, true)]
    public void ACoinIsWorthItsTablesValue_OrItsOwnIdWithoutAnEntry(int id, int value, bool withoutEntry = false)
    {
        // Removing the coin's row forces the fallback, in which coin 103 is worth 103.
        var table = withoutEntry ? Table.Where(p => p[0] != id).ToList() : Table;
        var icon = new GameObject("Cell").AddComponent<LightningIcon>();
        icon.Model = Model(table, bet: 10, freeSpins: 0);
        Assert.Equal(value, icon.GetIconCoinsValue(id));
    }

    [Theory]
    [InlineData(1, 1000, 100)]
    [InlineData(2, 1000, 200)]
    [InlineData(4, 1000, 1000)]
    [InlineData(7, 1000, 2000)]
    [InlineData(2, 0, 0)]
    public void AStrikesGroup_PaysATenthEachBelowThree_AndOneValuePerThree(int count, long value, long prize)
    {
        var icon = new GameObject("Cell").AddComponent<LightningIcon>();
        var group = Enumerable.Range(0, count).Select(_ => new LightningLockedIcon(icon, Vector3.Zero, value)).ToList();
        // Below three coins each pays a tenth of the value: 2 × 1000 / 10 = 200. From three on,
        // each complete three pays the value once, so 4 coins pay 1000 and 7 pay 2000; the
        // remainder adds nothing.
        Assert.Equal(prize, LightningSpinsEndEvent.GroupPrize(group));
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 1f, 90f)]
    [InlineData(0f, 0f, 0f, -1f, -90f)]
    [InlineData(0f, 0f, -1f, -1f, -135f)]
    public void TheStrikesAngle_IsMeasuredFromTheXAxis_NegativeBelowTheRoot(float x1, float y1, float x2, float y2, float angle) =>
        Assert.Equal(angle, LightningSpinsEndEvent.AngleBetweenVector2(new Vector2(x1, y1), new Vector2(x2, y2)), 3);

    [Fact]
    public void TheWinPanel_CountsOnlyPositiveAmounts_AndStartsFromZeroAfterItIsHidden()
    {
        var panel = new GameObject("Win").AddComponent<LightningBottomWinPanel>();
        panel.WinAmount = new GameObject("Amount", panel.Transform).AddComponent<TextLabel>();
        panel.SetWinAmount(0);
        panel.SetWinAmount(-5);
        Assert.Equal(0, panel.CurrentAmount);
        // Positive amounts add up instead of replacing each other: 1200 and then 300 give 1500.
        panel.SetWinAmount(1200);
        panel.SetWinAmount(300);
        Assert.Equal(1500, panel.CurrentAmount);
        // Deactivating the panel clears both the running amount and its text, so the next round
        // does not start from this one's win.
        panel.GameObject.SetActive(false);
        Assert.Equal(0, panel.CurrentAmount);
        Assert.Equal(string.Empty, panel.WinAmount.Text);
    }

    // The slot's state as an answer brings it: its bet, its free spins and its value table.
    private SlotModel Model(List<List<int>> table, long bet, int freeSpins)
    {
        // Writes the rows as JSON arrays: 101 with 4 and 102 with 7 become [101,4],[102,7]. A row
        // with one number stays that short, which the short table test relies on.
        var pairs = string.Join(",", table.Select(p => "[" + string.Join(",", p) + "]"));
        // The bet is also the one entry of the bet list, so the model's last bet is one it can
        // select. The assertion stops a test whose answer was not accepted.
        Assert.True(Feed("\"slot\":{\"slotName\":\"lightning\",\"state\":{\"freeSpins\":" + freeSpins + ",\"lastBet\":" + bet
            + ",\"betList\":[" + bet + "],\"mechanics\":{\"lightningIconValues\":[" + pairs + "]}}}"));
        return Models.Slot;
    }

    private static LightningTopJackpotPanel TopPanel(SlotModel model)
    {
        var holder = new GameObject("Top");
        // The holder is inactive while the panel is put together, so its enable step cannot run
        // before the model and labels are set. Tests that need that step activate the holder
        // themselves.
        holder.SetActive(false);
        var panel = holder.AddComponent<LightningTopJackpotPanel>();
        panel.Model = model;
        panel.RespinIndicator = Label(holder, "Respins");
        panel.MiniJackpot = Label(holder, "Mini");
        panel.MinorJackpot = Label(holder, "Minor");
        panel.MajorJackpot = Label(holder, "Major");
        panel.GrandJackpot = Label(holder, "Grand");
        return panel;
    }

    private static TextLabel Label(GameObject holder, string name) => new GameObject(name, holder.Transform).AddComponent<TextLabel>();
}
