using SlotClient.Contracts;
using SlotClient.Game.Slots.Themes.UnderWater;
using SlotClient.Game.Slots.Themes.UnderWater.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.UnderWater;

namespace SlotClient.Game.Tests.Slots.Themes.UnderWater;

/// <summary>The UnderWater chests game, won by a real spin and played from the local server's record back to the slot.</summary>
public sealed class UnderWaterBonusGameEndToEndTests : CascadeBonusTestBase
{
    public UnderWaterBonusGameEndToEndTests()
        : base(UnderWaterTheme.Definition(), new UnderWaterThemeGame(), "e2e-device-hash-underwater-bonus", 19)
    {
    }

    public static TheoryData<double> BrokenTotals => [0, -2, UnderwaterBonusSceneBuilder.Capacity + 1];

    [Fact]
    public void ChestsSinkOneAtATime_EachLandedOnePaysTheNextPart_OneTapPerChest_AndThePopupShowsTheServersTotal()
    {
        var game = SpinIntoTheBonus<UnderwaterBonusGame>();
        Assert.Equal(UnderwaterBonusSceneBuilder.SceneName, Host.Runtime.Scenes.ActiveScene.Name);
        long[] parts = [.. game.WinValues];
        Assert.Equal(ServersTotal, parts.Sum());
        Assert.All(parts, p => Assert.Equal(0, p % game.TotalBet));
        Assert.Equal(UnderwaterView.StartTitleText, game.View!.Title!.Value);

        // The first tap grows the circle; a second one before the next chest is ignored.
        Assert.True(Host.Click(UnderwaterBonusSceneBuilder.SeaName));
        Assert.False(game.TapAllowed);
        Assert.True(game.Circle!.GameObject.ActiveSelf);
        var chests = game.ChestController!.Chests;
        for (var i = 0; i < parts.Length; i++)
        {
            RunUntil(() => chests.Count > i && chests[i].Type == ChestType.Winning, 15);
            Assert.Equal(parts[i], chests[i].Value);
            Assert.True(chests[i].OpenChest!.ActiveSelf);
            Assert.Equal(i + 1 < parts.Length ? i + 2 : i + 1, chests.Count);
            Assert.All(chests.Take(i + 1), c => Assert.NotEqual(ChestType.Falling, c.Type));
        }

        Assert.Equal(UnderwaterView.EndTitleText, game.View.Title.Value);
        Assert.Equal(ServersTotal, game.View.CurrentWinValue);
        Assert.Empty(game.WinValues);
        FinishWithTheServersTotal();
    }

    [Fact]
    public void AStolenChestShowsAGreyDecoy_LeavesTheTotal_AndANewChestSinks()
    {
        Answers.PlayNext(Record(3));
        var game = SpinIntoTheBonus<UnderwaterBonusGame>();
        Assert.Equal([3 * game.TotalBet], game.WinValues);
        var chests = game.ChestController!.Chests;
        RunUntil(() => chests.Count == 1, 10);
        chests[0].OnFishContact(game.Transform);
        Assert.Equal(ChestType.Stolen, chests[0].Type);
        Assert.InRange(chests[0].Value / game.TotalBet, 1, 3);
        Assert.Equal(Chest.StolenTint, chests[0].Prize!.Color);
        Assert.Equal(0, game.View!.CurrentWinValue);
        Assert.Equal(2, chests.Count);
        RunUntil(() => chests[1].Type == ChestType.Winning, 10);
        Assert.Equal(3 * game.TotalBet, chests[1].Value);
        FinishWithTheServersTotal();
    }

    [Theory]
    [MemberData(nameof(BrokenTotals))]
    public void ARecordThatDoesNotFitTheSeaFloor_EndsTheStageAtOnce_WithTheServersTotalAndBalance(double total)
    {
        Answers.PlayNext(Record(total));
        var game = SpinIntoTheBonus<UnderwaterBonusGame>();
        Assert.True(game.EndedOnEntry);
        Assert.False(game.TapAllowed);
        FinishWithTheServersTotal();
    }

    private static BonusGameMapper Record(double total) => new()
    {
        multiplier = total,
        gamePlay = [new BonusGameplay { value = total, multiplier = total, list = [] }],
    };
}
