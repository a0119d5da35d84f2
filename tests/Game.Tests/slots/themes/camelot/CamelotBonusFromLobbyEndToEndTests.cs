/*
 * Reaches the siege through the lobby with an ordinary press of the spin button, plays it with
 * CamelotSiegeDriver and collects the win. No multiplier is scripted here, so the expected values
 * come from the bonus record the model holds.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Camelot;
using SlotClient.Game.Slots.Themes.Camelot.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Camelot;

/// <summary>The Camelot machine entered from its lobby icon; its siege lands, is played turn by turn to the server's total, and Collect returns to the reels.</summary>
public sealed class CamelotBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public CamelotBonusFromLobbyEndToEndTests()
        : base("camelot-bonus-lobby-device")
    {
    }

    [Fact]
    public void TheSiege_PlaysItsTurnsToTheServersMultiplier_AndCollectReturnsToTheReels()
    {
        EnterTheMachine(CamelotTheme.SlotName);
        Assert.IsType<CamelotSlot>(Machine);
        PressSpin();
        RunUntil(() => CamelotBonusGame.Instance is not null, 60);
        Host.StepSeconds(0.5);
        var game = CamelotBonusGame.Instance!;
        var record = Models.Slot.BonusGame!;
        // The siege shares out only the whole part of the record's multiplier.
        Assert.Equal((long)record.multiplier, game.TargetMultiplier);
        Assert.True(Host.Click(CamelotBonusSceneBuilder.FightButtonName));

        var turns = CamelotSiegeDriver.PlayThrough(Host, game, Models.Slot.TotalBet);
        Assert.NotEmpty(turns);
        Assert.Equal(game.TargetMultiplier, turns.SelectMany(static t => t.Shares).Sum(), 6);

        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 15);
        // Here the fraction is dropped after multiplying: a multiplier of 2.5 at a total bet of 10
        // pays 25, although the shots share out only 2.
        Assert.Equal((long)(record.multiplier * Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        CollectBackToTheReels(CamelotTheme.SlotName);
        // The bonus must be used up, or the slot would still count it as pending.
        Assert.False(Models.Slot.HasBonus.Value);
        Assert.IsType<CamelotSlot>(SlotBase.Instance);
    }
}
