/*
 * Plays two paid minigames from the hub and checks what their shops and rounds report. The
 * pachinko test picks and buys a pack, pulls the lever for the drop and again for the collect,
 * then goes back to the hub. The lottery test opens one ticket, scratches it automatically and
 * leaves. Expected values come from the running game's models and panels, so they are captured at
 * the moment they apply, such as the ball count before the drop.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Minigames.Lottery;
using SlotClient.Game.Minigames.Pachinko.Flow;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Minigames;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>
/// The paid pachinko and the scratch-ticket lottery from the hub: their shops' positions and purchases, the drops,
/// the collect and the tickets reach the recording sinks in order, prices in cents and counts as the shop sold them.
/// </summary>
public sealed class MiniGameShopTrackersEndToEndTests : ScratchCardsTestBase
{
    public MiniGameShopTrackersEndToEndTests()
        : base("minigame-shop-trackers-device")
    {
    }

    [Fact]
    public void APaidPachinkoGame_ReportsThePackChosenAndBought_TheDropTheCollectAndBack()
    {
        OpenTheHub();
        Click("Tile_pachinko/PaidGameButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.Pachinko && !LoadLevelSystem.IsLoadingActive && PachinkoStartLogo.StartLogoFinished, 30);
        Host.Step(2);
        Click("BuyItem1");
        Click("BuyButton");
        // The balls arriving in the model show that the purchase has gone through; the count is
        // then kept for comparison with the drop report.
        RunUntil(() => Models.Pachinko.Mapper.ballsCount > 0, 30);
        var balls = Models.Pachinko.Mapper.ballsCount;
        PurchaseSuccessPopup.Close(Host);
        var lever = Host.Find("PaidLever")!.GetComponent<PachinkoLeverArm>()!;
        Click("PaidLever");
        RunUntil(() => !lever.IsStateDrop, 60);
        Host.StepSeconds(1);
        // The same lever serves twice: the first click drops the balls, and once the drop state is
        // over this one collects.
        Click("PaidLever");
        Host.StepSeconds(1);
        RunUntil(() => Host.Find("BackButton") is { ActiveInHierarchy: true }, 10);
        Click("BackButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive, 30);

        Assert.Equal(["pachinko:position", "pachinko:buy", "pachinko:drop", "pachinko:collect", "pachinko:back"], AnalyticsLines.Names("pachinko:"));
        Assert.Equal(1, (int)AnalyticsLines.Parameters("pachinko:position")["position"]!);
        var packs = Models.Shop.ShowcaseItems!.FindAll(static item => item.item.Contains("pachinko", StringComparison.Ordinal));
        // The pack at index 1 among the showcase's pachinko items matches BuyItem1 and the
        // reported position 1, as all three count from zero.
        Assert.Equal(packs[1].price, (double)AnalyticsLines.Parameters("pachinko:buy")["price"]!);
        Assert.Equal(balls, (int)AnalyticsLines.Parameters("pachinko:drop")["count"]!);
    }

    [Fact]
    public void TheLottery_ReportsItsTicketsOpenedFieldByField_AndBackWithWhatIsOpen()
    {
        OpenTheHub();
        Click("Tile_slottery/PaidGameButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.Lottery && !LoadLevelSystem.IsLoadingActive && GameObject.FindObjectOfType<LotteryGUI>() is not null, 30);
        Host.Step(3);
        var gui = GameObject.FindObjectOfType<LotteryGUI>()!;
        Click("SpinButton");
        RunUntil(() => gui.TicketController!.State == LotteryState.Ticket, 10);
        var fields = gui.TicketController!.MainGroupPanel!.TicketPanel!.Items;
        // The winning fields are counted before scratching, to be compared with the total in the
        // last ticket report.
        var winning = fields.FindAll(static field => field.IsWining).Count;
        Click("AutoScratchButton");
        RunUntil(() => gui.TicketController.MainGroupPanel.TicketPanel.IsOpendTicket(), 10);
        Host.StepSeconds(1);

        var open = AnalyticsLines.Parameters("lottery:open");
        Assert.Equal(3, (int)open["amount_tickets"]!);
        Assert.Equal(Models.User.Level.Value, (int)open["user_level"]!);
        Assert.Equal(Models.User.UserId.Value.ToString(System.Globalization.CultureInfo.InvariantCulture), (string)open["userId"]!);
        Assert.Equal("False", (string)open["is_fb_login"]!);
        // The trailing space keeps to this exact event name. One report is expected per field, so
        // their number must equal the fields on the ticket.
        var tickets = AnalyticsLines.Events("lottery:ticket ");
        Assert.Equal(fields.Count, tickets.Count);
        var last = AnalyticsLines.Parameters("lottery:ticket");
        // Parameters reads the last report, whose amounts are running totals: by then they cover
        // the whole ticket.
        Assert.Equal(fields.Count, (int)last["amount_opend_on_ticket"]!);
        Assert.Equal(winning, (int)last["amount_open_win_sectors"]!);

        Click("BackButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive, 30);
        var close = AnalyticsLines.Parameters("lottery:close");
        Assert.Equal(Models.Lottery.TicketsCout, (int)close["amount_tickets"]!);
        // The panel comes from the reference taken before leaving, so its total can still be read
        // after the scene has changed.
        Assert.Equal(gui.TotalWinPanel!.GetTotalWin(), (long)close["collect"]!);
    }
}
