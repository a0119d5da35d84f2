/*
 * Plays the paid coin-pusher machines against the local server, covering a purchase, a machine
 * already owned and a declined payment. EnterThePaidGame brings each test to the table scene,
 * where either the menu waits for a purchase or an owned machine closes it. Closing the success
 * popup is what leads from purchase to play. Results are compared with the server's own balance
 * and its coin_doser_machines rows, not just with the client's models.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Minigames.Coinpusher;
using SlotClient.Game.Minigames.Coinpusher.Menu;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Engine.UI;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Store;
using SlotClient.LocalServer.MiniGames;

namespace SlotClient.Game.Tests.Minigames;

/// <summary>
/// The coin pusher's paid machines from the hub, as a player clicks against the local server: the machine menu, a
/// machine bought through the store, its game played and credited within what the server issued, and a machine
/// already bought chosen by itself.
/// </summary>
public sealed class CoinPusherPaidEndToEndTests : CoinPusherTestBase
{
    public CoinPusherPaidEndToEndTests()
        : base("coin-pusher-paid-e2e-device")
    {
    }

    /// <summary>
    /// Opens the paid game, optionally with bought games of machine 3, the Maximum, already on the
    /// server. The row needs the new guest's id and must exist before login, so it is written in
    /// the callback that OpenTheHub runs between the two. With zero no row is written and the menu
    /// stays open.
    /// </summary>
    private CoinDoser EnterThePaidGame(int ownedMaximum = 0)
    {
        OpenTheHub(2, guest =>
        {
            if (ownedMaximum > 0)
            {
                Write(store => store.Execute(
                    "INSERT INTO coin_doser_machines (player_id, machine, owned, issued, coins, x2, x3, x4, x5, x10) VALUES ($id, 3, $owned, 0, 0, 0, 0, 0, 0, 0);",
                    ("$id", guest), ("$owned", ownedMaximum)));
            }
        });
        Click("Tile_coindoser/PaidGameButton");
        var game = WaitForTheGame();
        Host.Step(3);
        return game;
    }

    [Fact]
    public void AMachineBoughtInTheMenu_PlaysItsGame_CreditedWithinTheIssuedCap_AndTheBalanceIsTheServers()
    {
        var game = EnterThePaidGame();
        Assert.True(game.IsMenuShown);
        var menu = game.ShopPanel!;
        Assert.Equal(["coindoser_minimum", "coindoser_medium", "coindoser_maximum"], menu.Items.Select(item => item.Product!.Item));
        // Menu items count from 0 but the mapper's arrays go by machine number, so the Medium
        // machine is Items[1], upTo[2] and MachineCard2.
        Assert.Equal("UP TO " + ConvertUtil.ConvertK(Models.CoinDoser.Mapper.upTo![2]), menu.Items[1].MaxWin!.Value);

        Click("MachineCard2/BuyButton");
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);
        Assert.True(game.IsMenuShown, "play waits for the purchase");
        Host.Step(30);
        Click("PurchaseSuccesfullPopup/Window/Content/OkButton");
        // Both conditions matter: the popup must be gone and the menu must have closed by itself,
        // as no further click starts the game.
        RunUntil(() => !PopupsManager.IsPopupShown && !game.IsMenuShown, 20);

        var data = game.Data!;
        Assert.Equal(MachineType.Medium, data.ActualMachineType);
        Assert.Equal("BOUGHT", menu.Items[1].State);
        var target = data.TotalWinDesired;
        Assert.InRange(target, 1, Models.CoinDoser.Mapper.upTo![2]);
        var before = Models.User.Balance.Value;

        PlayToTheEnd(game);
        var collected = data.CollectedWin;
        // The issued target is the cap: a player may catch less than it, but is credited with no
        // more.
        Assert.InRange(collected, 1, target);
        Assert.Equal(before + collected, Models.User.Balance.Value);
        Assert.Equal(ServerBalance(), Models.User.Balance.Value);
        // The purchase added one Medium game and playing it used that up.
        Assert.Equal(0, Models.CoinDoser.Mapper.available![2]);
        for (var i = 0; i < CoinDoserUI.BoosterCount; i++)
        {
            // The loop index serves both as a place in CollectedBoosters and as a BoosterType, so
            // the enum's values must keep the array's order.
            Assert.Equal(data.CollectedBoosters[i] > 0, game.UI!.IsBoosterActive((BoosterType)i));
        }

        Click("CollectButton");
        RunUntil(() => Models.User.CachedBalance.Value == ServerBalance(), 10);
    }

    [Fact]
    public void AnAlreadyBoughtMachine_IsChosenByItself_IgnoresCardClicks_AndSpendsOneBoughtGame()
    {
        var game = EnterThePaidGame(ownedMaximum: 2);
        // No card is clicked here; the owned machine alone closes the menu.
        RunUntil(() => !game.IsMenuShown, 20);
        var data = game.Data!;
        Assert.Equal(MachineType.Maximum, data.ActualMachineType);
        Assert.True(data.Autoselect);
        Assert.True(data.TotalWinDesired > 0);

        // A card's click while the machine was chosen by itself changes nothing.
        game.ShopPanel!.Items[0].OnButtonClick(false);
        Assert.Equal(MachineType.Maximum, data.ActualMachineType);
        Assert.Null(game.ShopPanel.PendingPurchase);

        PlayToTheEnd(game);
        Assert.Equal(ServerBalance(), Models.User.Balance.Value);
        // Two games were owned at the start and one was played, so 2 - 1 = 1 remains.
        Assert.Equal(1L, Read(store => store.Scalar("SELECT owned FROM coin_doser_machines WHERE player_id = $id AND machine = 3;", ("$id", Guest))));
    }

    [Fact]
    public void AFailedPurchase_ShowsTheRejection_StartsNoPlay_AndANewClickBuysAfresh()
    {
        var game = EnterThePaidGame();
        var menu = game.ShopPanel!;

        // A success popup closed for a purchase this menu never started does not start play.
        PurchaseSystem.InvokeSuccessPopupClose();
        Host.Step(2);
        Assert.True(game.IsMenuShown);

        ((LocalStore)PurchaseSystem.Instance!.Store!).FailNextPurchase(StoreFailureReason.PaymentDeclined);
        // The failure is armed before this click and is used up by it, which is why the same
        // button succeeds further down.
        Click("MachineCard1/BuyButton");
        RunUntil(() => Host.FindComponent<PurchaseFailedPopup>() is { IsActive: true }, 20);
        Host.Step(30);
        var failed = Host.FindComponent<PurchaseFailedPopup>()!;
        // The button is looked up inside this popup, so a CloseButton elsewhere in the scene
        // cannot be hit instead.
        Assert.True(Host.Click(failed.GameObject.GetComponentsInChildren<Button>().First(button => button.GameObject.Name == "CloseButton").GameObject));
        RunUntil(() => !PopupsManager.IsPopupShown, 20);
        Assert.True(game.IsMenuShown);
        Assert.Equal("NOT BOUGHT", menu.Items[0].State);
        Assert.False(game.Data!.PurchaseSucceed);
        // The type reads Minimum even though nothing was bought, so it cannot serve as proof of a
        // purchase; PurchaseSucceed and the menu's state do that.
        Assert.Equal(MachineType.Minimum, game.Data.ActualMachineType);

        Click("MachineCard1/BuyButton");
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);
        Host.Step(30);
        Click("PurchaseSuccesfullPopup/Window/Content/OkButton");
        RunUntil(() => !PopupsManager.IsPopupShown && !game.IsMenuShown, 20);
        // Init means the table is ready but still waits for its first tap.
        Assert.Equal(GamePhase.Init, game.Data.GamePhase);
        // One owned game shows that the declined attempt added none and that the bought one is not
        // spent before play.
        Assert.Equal(1L, Read(store => store.Scalar("SELECT owned FROM coin_doser_machines WHERE player_id = $id AND machine = 1;", ("$id", Guest))));
    }
}
