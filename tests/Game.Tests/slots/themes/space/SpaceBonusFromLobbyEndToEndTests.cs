/*
 * Enters the Space machine through the lobby, spins into the flight on the server's own draw and
 * collects back to the reels. Nothing is scripted here, so the expected swipes, ending and win are
 * worked out from the stage's plan and from the record in Models.Slot once the flight has begun.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Space;
using SlotClient.Game.Slots.Themes.Space.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Space;

/// <summary>The Space machine entered from its lobby icon; its flight lands, is steered swipe by swipe to the server's win and Collect returns to the reels.</summary>
public sealed class SpaceBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public SpaceBonusFromLobbyEndToEndTests()
        : base("space-bonus-lobby-device")
    {
    }

    [Fact]
    public void TheFlight_IsSteeredToItsEnd_ShowsTheServersWin_AndCollectReturnsToTheReels()
    {
        EnterTheMachine(SpaceTheme.SlotName);
        Assert.IsType<SpaceSlot>(Machine);
        Assert.Equal(15, Machine.ReelGroup!.ReelStripes.Count);
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is SpaceBonusGame, 60);
        var stage = (SpaceBonusGame)BonusGameBase.Instance!;
        var record = Models.Slot.BonusGame!;
        // The attempt number cycles through the direction values 0, 1 and 2. A sideways swipe at
        // an outer lane can be refused, and PlayThrough leaves it out of the count.
        var swipes = SpaceFlightDriver.PlayThrough(Host, stage, n => (SwipeDirection)(n % 3));
        Assert.Equal(stage.Plan.Count + 1, swipes);
        Assert.Equal(record.multiplier >= SpaceBonusGame.BreakthroughFrom, stage.BrokeThrough);

        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 10);
        Assert.Equal((long)Math.Round(record.multiplier * Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        CollectBackToTheReels(SpaceTheme.SlotName);
        Assert.IsType<SpaceSlot>(SlotBase.Instance);
        Assert.False(Models.Slot.HasBonus.Value);
    }
}
