/*
 * Takes RichWheels through one unscripted round in a single test whose steps depend on each other.
 * Entering by slot name must yield the theme's own types, and one spin must then bring a bonus
 * game that did not end on entry. A polled wait swipes until the finish popup is active, and the
 * popup's total is compared with the game's StageWin before collecting returns to the reels.
 */
using System.Numerics;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.RichWheels;
using SlotClient.Game.Slots.Themes.RichWheels.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.RichWheels;

/// <summary>RichWheels from its lobby icon, as the App starts: its own reels and cars, a spin into the driving stage, swipes to its end and Collect back to the reels.</summary>
public sealed class RichWheelsFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public RichWheelsFromLobbyEndToEndTests()
        : base("richwheels-lobby-device")
    {
    }

    [Fact]
    public void EnteredFromTheLobby_TheMachineIsRichWheels_AndItsStagePlaysThroughSwipesToThePopupAndBackToTheReels()
    {
        EnterTheMachine(RichWheelsTheme.SlotName);
        var slot = Assert.IsType<RWSlot>(Machine);
        Assert.All(slot.ReelGroup!.ReelStripes, reel => Assert.IsType<RWReelStripe>(reel));
        Assert.IsType<RWIcon>(slot.ReelGroup.ReelStripes[0].Icons[2]);
        Assert.Equal(RWSlot.PoolSize, slot.IdleCars);

        PressSpin();
        RunUntil(() => BonusGameBase.Instance is RWBonusGame { EndedOnEntry: false }, 60);
        var game = (RWBonusGame)BonusGameBase.Instance!;
        // The condition also acts: each poll that finds the game awaiting a swipe drags once, so
        // the test needs no fixed number of swipes.
        RunUntil(
            () =>
            {
                if (game.AwaitsSwipe)
                {
                    Host.Drag(new Vector2(640f, 400f), new Vector2(640f, 200f), 8);
                }

                return FinishBgAndFsPopup.Instance is { IsActive: true };
            },
            600);

        Assert.Equal(game.StageWin, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        CollectBackToTheReels(RichWheelsTheme.SlotName);
        Assert.IsType<RWSlot>(Machine);
    }
}
