/*
 * Wins the Magic key-and-chest game by a spin and plays it with taps on the chests. Each entry of
 * the bonus record is one key: its value, cut to a whole number and multiplied by the total bet,
 * is what the tapped chest pays, and the last entry's list fills the chests left over. A test
 * waits for IsPicking before tapping, then reads chests, keys and running total from the stage.
 * FinishWithTheServersTotal closes each run, including those whose record is refused.
 */
using SlotClient.Contracts.Slots;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Slots.Themes.Magic;
using SlotClient.Game.Slots.Themes.Magic.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using MagicThemeGame = SlotClient.LocalServer.SlotGames.Magic.MagicThemeGame;

namespace SlotClient.Game.Tests.Slots.Themes.Magic;

/// <summary>The Magic key-and-chest game, won by a real spin and played by taps from the local server's record back to the slot.</summary>
public sealed class MagicBonusEndToEndTests : CascadeBonusTestBase
{
    public MagicBonusEndToEndTests()
        : base(MagicTheme.Definition(), new MagicThemeGame(), "e2e-device-hash-magic-bonus", 11)
    {
    }

    public static TheoryData<string> BrokenRecords => ["no steps", "a key for every chest", "negative value", "last list too short", "no first list"];

    [Fact]
    public void EveryKeyOpensOneChest_TheTotalRuns_TheRestReveal_AndThePopupShowsTheServersTotal()
    {
        var stage = SpinIntoTheBonus<MagicBonusGame>();
        Assert.Equal(MagicBonusSceneBuilder.SceneName, Host.Runtime.Scenes.ActiveScene.Name);
        var plays = Models.Slot.BonusGame!.gamePlay!;
        Assert.Equal(plays.Count, stage.KeysList.Count);
        var closed = stage.Chests.ToList();

        // Taps during the intro open nothing.
        Assert.True(Host.Click(closed[0].GameObject));
        Assert.Empty(stage.OpenChests);
        RunUntil(() => stage.IsPicking, 5);

        long expected = 0;
        for (var i = 0; i < plays.Count; i++)
        {
            // An opened chest moves from Chests to OpenChests, so index 0 is a closed chest on
            // each turn.
            var chest = stage.Chests[0];
            Assert.True(Host.Click(chest.GameObject));
            // The second tap lands on a chest already open and must neither use a key nor pay
            // again; the count of open chests stays at i + 1.
            Assert.True(Host.Click(chest.GameObject));
            Assert.Equal(i + 1, stage.OpenChests.Count);
            expected += (long)Math.Truncate(plays[i].value) * stage.TotalBet;
            // Adds this chest's win to those opened before it, which has to give the running total
            // computed from the record.
            Assert.Equal(expected, chest.WinShown + (i == 0 ? 0 : stage.OpenChests.Take(i).Sum(c => c.WinShown)));
            Assert.Equal(MagicBonusGameChest.AnimState.Take, chest.State);
            Assert.Equal(stage.GetPrizeId((long)Math.Truncate(plays[i].value)), chest.PrizeId);
            Assert.Equal(plays.Count - i - 1, stage.KeysList.Count(k => !k.Used));
            // The total counts up over NumbersRunDuration, so it is compared only after that time
            // has passed.
            Host.StepSeconds(stage.NumbersRunDuration + 0.1);
            Assert.Equal(expected, stage.LastStepWinning);
            Assert.Contains(ConvertUtil.ConvertN0(expected), stage.TextTotalWinning!.Value);
        }

        Assert.True(stage.WinPanelShown);
        Assert.False(stage.IsPicking);

        // The chests left open onto the last step's list, silently, and then the popup comes.
        var last = plays[^1].list!;
        RunUntil(() => stage.Chests.All(c => c.State == MagicBonusGameChest.AnimState.Reveal), 10);
        for (var i = 0; i < stage.Chests.Count; i++)
        {
            // The list is matched to the remaining chests by position: chest i of those still
            // closed shows entry i, cut and multiplied like a pick.
            Assert.Equal((long)Math.Truncate(last[i]) * stage.TotalBet, stage.Chests[i].WinShown);
        }

        Assert.Equal(ServersTotal, expected);
        FinishWithTheServersTotal();
    }

    [Fact]
    public void AFractionalStepPaysItsWholePart_AndAValueOutsideTheSizesHasNoLook()
    {
        // After the cut the steps are worth 2 + 5 + 1 = 8 bets, while the record's multiplier is
        // 9. The stage's own sum is therefore checked against 8, and the end against the server's
        // total.
        Answers.PlayNext(Record(9, [2.7, 5, 1.4], [1, 3, 5, 5, 3, 1, 1, 3]));
        var stage = SpinIntoTheBonus<MagicBonusGame>();
        RunUntil(() => stage.IsPicking, 5);
        var first = stage.Chests[0];
        Assert.True(Host.Click(first.GameObject));
        Assert.Equal(2 * stage.TotalBet, first.WinShown);
        // A step worth 2 has no prize look and gives -1, but is still paid; 5 and 1 below are
        // among the sizes and give looks 2 and 0.
        Assert.Equal(-1, first.PrizeId);
        Assert.Equal(2, stage.StepMultiplier);
        var second = stage.Chests[0];
        Assert.True(Host.Click(second.GameObject));
        Assert.Equal(2, second.PrizeId);
        Assert.True(Host.Click(stage.Chests[0].GameObject));
        Assert.Equal(0, stage.OpenChests[2].PrizeId);
        Assert.Equal(8, stage.StepMultiplier);
        FinishWithTheServersTotal();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordThatDoesNotFitTheChests_EndsTheGameAtOnce_WithTheServersTotalAndBalance(string broken)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // The second case uses as many keys as there are chests, leaving none to reveal. The
        // default case has a list on its last entry only, so the entries before it have none.
        var record = broken switch
        {
            "no steps" => Record(4, [], [1, 2, 3]),
            "a key for every chest" => Record(9, [.. Enumerable.Repeat(1.0, MagicBonusSceneBuilder.ChestCount)], [1, 2, 3]),
            "negative value" => Record(4, [5, -1, 0], [1, 2, 3, 1, 2, 3]),
            "last list too short" => Record(6, [1, 2, 3], [1, 2, 3]),
            _ => new BonusGameMapper { multiplier = 6, gamePlay = [new BonusGameplay { value = 1 }, new BonusGameplay { value = 2 }, new BonusGameplay { value = 3, list = [1, 2, 3, 1, 2, 3] }] },
        };
        Answers.PlayNext(record);
        var stage = SpinIntoTheBonus<MagicBonusGame>();
        Assert.True(stage.EndedOnEntry);
        // Waits beyond the length of the intro, to show that picking does not start late on a
        // stage that has already ended.
        Host.StepSeconds(stage.IntroSeconds + 0.5);
        Assert.False(stage.IsPicking);
        FinishWithTheServersTotal();
    }

    /// <summary>
    /// Gives each step its own copy of the same list, so that cases differ only in the values and
    /// the list passed in.
    /// </summary>
    private static BonusGameMapper Record(double total, double[] values, double[] list) => new()
    {
        multiplier = total,
        gamePlay = [.. values.Select(v => new BonusGameplay { value = v, list = [.. list] })],
    };
}
