/*
 * Starts from the lobby and enters Persia by its slot name, which checks that the machine built
 * there has Persia's own slot, reels, cells and hidden chain. One spin then leads into the tables,
 * a pick on each leads to the end popup, and its Collect button leads back to the reels. The
 * values are not scripted here, so the totals are only compared with one another.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Themes.Persia;
using SlotClient.Game.Slots.Themes.Persia.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Persia;

/// <summary>Persia from its lobby icon, as the App starts: its own reels and chain, a spin into the tables, and Collect back to the reels.</summary>
public sealed class PersiaFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public PersiaFromLobbyEndToEndTests()
        : base("persia-lobby-device")
    {
    }

    [Fact]
    public void EnteredFromTheLobby_TheMachineIsPersias_AndAPickOnEachTableLeadsToThePopupAndBackToTheReels()
    {
        EnterTheMachine(PersiaTheme.SlotName);
        var slot = Assert.IsType<PersiaSlot>(Machine);
        Assert.All(slot.ReelGroup!.ReelStripes, reel => Assert.IsType<PersiaReelStripe>(reel));
        Assert.NotNull(slot.Chain);
        Assert.False(slot.Chain!.ActiveSelf);
        var cell = Assert.IsType<PersiaIcon>(slot.ReelGroup.ReelStripes[0].Icons[3]);
        Assert.True(cell.TallSprites!.ContainsKey(IconIds.WILD_ICON), "no tall lamp picture");

        // No lamp stands alone in a cell: fillers are ordinary symbols.
        foreach (var reel in slot.ReelGroup.ReelStripes)
        {
            Assert.DoesNotContain(reel.Icons, c => c.IconId == IconIds.WILD_ICON);
        }

        PressSpin();
        // EndedOnEntry must be false, or a record refused on entry would pass as a started game
        // with no table to tap.
        RunUntil(() => BonusGameBase.Instance is PersiaBonusGame { EndedOnEntry: false }, 60);
        var game = (PersiaBonusGame)BonusGameBase.Instance!;
        for (var t = 0; t < PersiaBonusSceneBuilder.Tables.Length; t++)
        {
            var table = game.StepItems[t];
            // A table can be tapped only once it is both the current one and visible, as the
            // tables come up one after another.
            RunUntil(() => game.CurrentIndex == t && table.GameObject.ActiveInHierarchy, 15);
            Host.StepSeconds(0.3);
            Assert.True(Host.Click(PersiaBonusSceneBuilder.ItemName(t, 2)));
            RunUntil(() => table.StepItems.All(i => i.ShownValue >= 0), 5);
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 20);
        Assert.Equal(game.TotalWin, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        // The total added up pick by pick must agree with the game's final total, which the popup
        // shows.
        Assert.Equal(game.TotalWin, game.CurrentWin);
        Host.StepSeconds(1);
        Assert.True(Host.Click(Host.Find("CollectButton")!));
        // The scene name alone could match before the machine is ready, so the type and CanSpin
        // are awaited as well.
        RunUntil(() => Host.ActiveSceneName == PersiaTheme.SlotName && Machine is PersiaSlot && Machine.CanSpin(), 30);
        // Derived types are accepted, since Persia's cells are of their own icon type.
        Assert.IsType<FullBodyIcon>(Machine.ReelGroup!.ReelStripes[0].Icons[3], exactMatch: false);
    }
}
