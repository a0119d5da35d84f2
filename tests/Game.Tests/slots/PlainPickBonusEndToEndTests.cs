/*
 * Takes a plain machine from the lobby into its bonus game and back, with the local server
 * deciding the record. The bonus is scripted before the spin button is clicked, PickBonusPlayer
 * taps the items in a given order, and the texts on the items are compared with the record.
 * Collecting then has to bring back a slot that can spin, with the balance settled.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Pick;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots;

/// <summary>A plain machine entered from the lobby wins its bonus and plays the common pick game the local server decided.</summary>
public sealed class PlainPickBonusEndToEndTests : StartedGameTestBase
{
    public PlainPickBonusEndToEndTests()
        : base("plain-pick-bonus-device")
    {
    }

    [Fact]
    public void TheTappedItemsShowTheServersPicksInOrder_TheOthersItsMissedValues_AndTheTotalIsWhatTheServerPaid()
    {
        EnterSlotFromLobby();
        VersionControlModel.SlotsInBuild.Add(Slot);
        Game.WinBonusNext();
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);

        // Names all eight items, though only as many are selected as the record has picks: entry i
        // is the item that shows pick i, so the first pick lands on item 6.
        int[] order = [6, 1, 4, 0, 2, 3, 5, 7];
        var game = PickBonusPlayer.PlayToTheFinish(Host, order);
        Assert.Equal(Slot + "BonusGame1", Host.Runtime.Scenes.ActiveScene.Name);
        var record = Models.Slot.BonusGame!;
        var totalBet = Models.Slot.TotalBet;
        var items = game.ItemGroupList[0].ItemList;
        Assert.Equal(PlainSlotSceneBuilder.PlainPickItems, items.Count);
        Host.StepSeconds(3);

        // The picks come in the server's order whatever was tapped; the missed items show the record's list.
        for (var i = 0; i < record.gamePlay!.Count; i++)
        {
            var item = items[order[i]];
            Assert.True(item.Selected);
            // The cast applies to the value alone, before the multiplication: 2.9 at a total bet
            // of 30 would read 60, not 87.
            Assert.Equal(ConvertUtil.ConvertN0((long)record.gamePlay[i].value * totalBet), item.ResultTextField!.Value);
        }

        var missed = items.Where(static i => i.ItemState == BonusGameItemState.RevealMissed).ToList();
        // The missed values hang on the last pick's entry, so its list sets how many items are
        // revealed unpicked.
        Assert.Equal(record.gamePlay[^1].list!.Count, missed.Count);
        Assert.Contains(missed, static i => i.ResultTextField!.Value == "COLLECT");
        Assert.Equal((long)Math.Round(record.multiplier * totalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(game.TotalWin.Value, FinishBgAndFsPopup.Instance.Info.TotalWin);

        var before = Models.User.Balance.Value;
        Click(Host.Find("CollectButton")!);
        RunUntil(() => SlotBase.Instance is not null && Machine.CanSpin(), 30);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        // Collecting must not cost anything; the balance was read before the click for this
        // comparison.
        Assert.True(Models.User.Balance.Value >= before);
    }
}
