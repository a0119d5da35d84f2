/*
 * Routes events of the bonus scene and its mini-games to the analytics trackers reached through
 * System. InstallGames does the subscribing; an event then runs a small handler that passes its
 * arguments to a tracker method. The handlers look System up when the event fires, not at
 * installation, so an event that comes while it is null is simply dropped. Scratch and lotto scene
 * events skip these handlers and go straight to SceneTracker. The purchase handler alone has a
 * choice to make, picking the tracker by the shop's type.
 */
using SlotClient.Game.Analytics;
using SlotClient.Game.Minigames.Coinpusher;
using SlotClient.Game.Minigames.Coinpusher.Menu;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Minigames.Lottery;
using SlotClient.Game.Minigames.Lotto;
using SlotClient.Game.Minigames.Pachinko;
using SlotClient.Game.Minigames.Scratch;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;

namespace SlotClient.Game;

/// <summary>The bonus scene's hub and the five mini-games, reported through their trackers.</summary>
public static partial class AnalyticsWiring
{
    /// <summary>
    /// Every handler is removed before it is added. Removing one that is not subscribed does
    /// nothing, so running this twice still leaves one subscription and one report per event. A new
    /// event needs the same pair, with the same method in both lines.
    /// </summary>
    private static void InstallGames()
    {
        BonusSceneView.ButtonClicked -= OnBonusSceneClicked;
        BonusSceneView.ButtonClicked += OnBonusSceneClicked;
        // The event sits on the abstract shop, so this one subscription hears the purchases of the
        // shops derived from it, and the handler tells them apart.
        AbstractPaidGameShop.PurchaseCompleted -= OnMiniGamePurchase;
        AbstractPaidGameShop.PurchaseCompleted += OnMiniGamePurchase;
        CoinDoser.GameBegan -= OnCoinDoserBegan;
        CoinDoser.GameBegan += OnCoinDoserBegan;
        CoinDoser.GameStopped -= OnCoinDoserStopped;
        CoinDoser.GameStopped += OnCoinDoserStopped;
        CoinDoser.ButtonClicked -= OnCoinDoserClicked;
        CoinDoser.ButtonClicked += OnCoinDoserClicked;
        Minigames.Pachinko.Flow.PachinkoLeverArm.OnLeverPressed -= OnPachinkoDrop;
        Minigames.Pachinko.Flow.PachinkoLeverArm.OnLeverPressed += OnPachinkoDrop;
        Minigames.Pachinko.Flow.PachinkoLeverArm.CollectPressed -= OnPachinkoCollect;
        Minigames.Pachinko.Flow.PachinkoLeverArm.CollectPressed += OnPachinkoCollect;
        Minigames.Pachinko.Screen.PachinkoViewController.Closed -= OnPachinkoClosed;
        Minigames.Pachinko.Screen.PachinkoViewController.Closed += OnPachinkoClosed;
        Minigames.Pachinko.Shop.PachinkoBuyPanelController.PositionSwitched -= OnPachinkoPosition;
        Minigames.Pachinko.Shop.PachinkoBuyPanelController.PositionSwitched += OnPachinkoPosition;
        ScratchBaseController.CellScratched -= OnScratched;
        ScratchBaseController.CellScratched += OnScratched;
        ScratchBaseController.LeftWithPicks -= OnScratchLeft;
        ScratchBaseController.LeftWithPicks += OnScratchLeft;
        // Subscribed without a handler of this class, so no check of System stands in between
        // here. LottoFree below feeds the same click method, but through a separate subscription:
        // removing one leaves the other.
        ScratchBaseUI.SceneButtonClicked -= SceneTracker.ButtonClickInScene;
        ScratchBaseUI.SceneButtonClicked += SceneTracker.ButtonClickInScene;
        ScratchBaseUI.SceneLeft -= SceneTracker.ElapsedTimeInScene;
        ScratchBaseUI.SceneLeft += SceneTracker.ElapsedTimeInScene;
        LottoFree.BallSkipped -= OnLottoSkipped;
        LottoFree.BallSkipped += OnLottoSkipped;
        LottoFree.SceneButtonClicked -= SceneTracker.ButtonClickInScene;
        LottoFree.SceneButtonClicked += SceneTracker.ButtonClickInScene;
        LotteryGUI.StateSetUp -= OnLotteryOpened;
        LotteryGUI.StateSetUp += OnLotteryOpened;
        LotteryGUI.CoinsCollected -= OnLotteryCollected;
        LotteryGUI.CoinsCollected += OnLotteryCollected;
        LotteryGUI.Closing -= OnLotteryClosed;
        LotteryGUI.Closing += OnLotteryClosed;
        Minigames.Lottery.TicketPanel.SectorOpened -= OnLotterySector;
        Minigames.Lottery.TicketPanel.SectorOpened += OnLotterySector;
    }

    private static void OnBonusSceneClicked(string button) => System?.BonusSceneTracker.ButtonClick(button);

    // Each game's shop reports its purchases in its own terms: the price in cents, or the lottery's ticket count.
    private static void OnMiniGamePurchase(AbstractPaidGameShop shop, ShopPosition position)
    {
        if (System is not { } system)
        {
            return;
        }

        // Matches on the runtime type. A shop that fits no case is reported nowhere and raises no
        // error, so a new game's shop needs its own case here.
        switch (shop)
        {
            case CoinDoserShopPanel:
                system.CoinDoserTracker.TrackPurchase(position.Price);
                break;
            case Minigames.Pachinko.Shop.PachinkoBuyPanelController:
                system.PachinkoTracker.PachinkoBuyBalls(position.Price);
                break;
            case ScratchShopPanel:
                system.ScratchTracker.ScratchBuyTicket(position.Price);
                break;
            case LottoShopPanel:
                system.LottoTracker.LottoBuyTicket(position.Price);
                break;
            case Minigames.Lottery.ShopPanel:
                system.LotteryTracker.LotteryBuyTicket(position.Count);
                break;
        }
    }

    private static void OnCoinDoserBegan(string machine, string game) => System?.CoinDoserTracker.TrackBeginGame(machine, game);

    private static void OnCoinDoserStopped(IReadOnlyDictionary<string, long> stats, string machine, string game) =>
        System?.CoinDoserTracker.TrackGameStats(stats, machine, game);

    private static void OnCoinDoserClicked(string button) => System?.CoinDoserTracker.TrackButtonClick(button);

    /// <summary>
    /// The ball count is read when the lever event fires, and is 0 when there is no ModelContainer.
    /// With System null the model is not read at all, because the null-conditional call skips its
    /// arguments too.
    /// </summary>
    private static void OnPachinkoDrop() => System?.PachinkoTracker.PachinkoDropButton(ModelContainer.Instance?.Pachinko.Mapper.ballsCount ?? 0);

    private static void OnPachinkoCollect() => System?.PachinkoTracker.TrackCollect();

    private static void OnPachinkoClosed() => System?.PachinkoTracker.PachinkoBackButton();

    private static void OnPachinkoPosition(int position) => System?.PachinkoTracker.PachinkoSwitchBuyPosition(position);

    private static void OnScratched() => System?.ScratchTracker.ScratchTickedCleaned();

    private static void OnScratchLeft(int picked) => System?.ScratchTracker.TrackBackToLobby(picked);

    private static void OnLottoSkipped() => System?.LottoTracker.LottoSkipClicked();

    private static void OnLotteryOpened(int tickets) => System?.LotteryTracker.LotteryOpen(tickets);

    /// <summary>
    /// Tickets and opened are both int, on either side of the long win, so swapping them would
    /// compile and silently mix up the two figures.
    /// </summary>
    private static void OnLotteryCollected(int tickets, long win, int opened) => System?.LotteryTracker.LotteryCollect(tickets, win, opened);

    private static void OnLotteryClosed(int tickets, long win, int opened) => System?.LotteryTracker.LotteryClose(tickets, win, opened);

    /// <summary>
    /// All three values are int here, so only their order tells them apart; keep it in step with
    /// the event and the tracker.
    /// </summary>
    private static void OnLotterySector(int tickets, int openedWin, int opened) => System?.LotteryTracker.LotteryTicket(tickets, openedWin, opened);
}
