/*
 * Plays the scratch-ticket lottery through the host's clicks and drags and compares the screen,
 * the client's models and the server's store. The tests open the hub first, since that creates the
 * guest, then go through EnterTheLottery and, where a ticket is played, Spin. The controller's
 * state leads the way: Nope without a ticket, WaitSpin with one that is not yet spun, Ticket once
 * the reels have shown it. Tickets are dealt by the server, so expected wins are computed from the
 * ticket and the steps allow for a win of zero.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Minigames.Lottery;

namespace SlotClient.Game.Tests.Minigames;

/// <summary>
/// The scratch-ticket lottery from the hub's lottery tile against the local server: spin, scratching by hand and by
/// itself, the server's credit of the finished ticket, Next only once the next ticket has come, buying and collect.
/// </summary>
public sealed class LotteryEndToEndTests : ScratchCardsTestBase
{
    public LotteryEndToEndTests()
        : base("lottery-e2e-device")
    {
    }

    private static LotteryGUI Gui => GameObject.FindObjectOfType<LotteryGUI>()!;

    /// <summary>
    /// Looked up again on each use, so it follows the scene that is loaded at that moment.
    /// </summary>
    private static TicketPanel Main => Gui.TicketController!.MainGroupPanel!.TicketPanel!;

    private LotteryGUI EnterTheLottery()
    {
        Click("Tile_slottery/PaidGameButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.Lottery && !LoadLevelSystem.IsLoadingActive && GameObject.FindObjectOfType<LotteryGUI>() is not null, 30);
        Host.Step(3);
        return Gui;
    }

    private void Spin(LotteryGUI gui)
    {
        Assert.True(gui.LotterySlotPanel!.SpinButton!.Interactable);
        Click("SpinButton");
        // Returns only when the state is Ticket, so callers can scratch at once.
        RunUntil(() => gui.TicketController!.State == LotteryState.Ticket, 10);
    }

    // Two strokes across the field, through its upper and its lower row.
    private void ScratchByHand(TicketItem field)
    {
        Assert.True(Host.TryGetClickPoint(field.GameObject, out var centre));
        var rect = field.GameObject.RectTransform!.Rect;
        // Offsets from the centre: on a field 100 wide and 80 high they are 45 and 20, so each
        // stroke is 90 long and the two run 20 above and 20 below the middle.
        var half = new Vector2(rect.Width * 0.45f, rect.Height * 0.25f);
        Host.Drag(centre + new Vector2(-half.X, -half.Y), centre + new Vector2(half.X, -half.Y));
        Host.Drag(centre + new Vector2(-half.X, half.Y), centre + new Vector2(half.X, half.Y));
    }

    [Fact]
    public void ATicketIsSpun_ScratchedByHandAndByItself_CreditedByTheServer_ThenTheNextTicketAndCollect()
    {
        OpenTheHub();
        var gui = EnterTheLottery();
        Assert.Equal(LotteryState.WaitSpin, gui.TicketController!.State);
        Assert.Equal("Number of cards 3", gui.TicketController.AmountTickets!.Value);
        // Kept in a local because the model holds a different ticket once the server has credited
        // this one.
        var ticket = Models.Lottery.Ticket!;
        var serial = ticket.SerialNumber;

        Spin(gui);
        Assert.Equal(LotteryGUI.FreshProgress, LotteryGUI.GetTicketState(serial));
        // Both sides are sorted, so the reels may show the numbers in any order, but a number that
        // occurs twice must be shown twice.
        Assert.Equal(ticket.Reels!.OrderBy(n => n), gui.LotterySlotPanel!.Reels.Select(r => r.ShownValue).OrderBy(n => n));
        Assert.True(gui.AutoScratchButton!.Interactable);

        var field = Main.Items[5];
        ScratchByHand(field);
        Assert.True(field.IsOpend());
        // The saved progress is a string indexed by field, so opening Items[5] sets the character
        // at index 5 to '1'.
        Assert.Equal('1', LotteryGUI.GetTicketState(serial)![5]);
        Host.StepSeconds(1);
        // The field may or may not be a winning one; a losing field must leave the total at 0.
        Assert.Equal(field.IsWining ? field.AmountCoins : 0, gui.TotalWinPanel!.GetTotalWin());

        // The win covers the whole ticket, including the field already scratched by hand. The
        // balance has to be read before the automatic scratching, because the finished ticket's
        // credit changes it.
        var win = ticket.TicketField!.Where(f => f.isWinning).Sum(f => f.coins);
        var before = Models.User.Balance.Value;
        Click("AutoScratchButton");
        RunUntil(() => Main.IsOpendTicket(), 10);
        Host.StepSeconds(1);
        Assert.Equal(win, gui.TotalWinPanel.GetTotalWin());

        // Next opens only once the server's clean answer has credited the ticket and replaced it.
        var next = gui.TicketController.MainGroupPanel!.ShadePanel!.NextBtn!;
        RunUntil(() => next.Interactable, 10);
        Assert.NotEqual(serial, Models.Lottery.Ticket!.SerialNumber);
        Assert.Equal(before + win, Models.User.Balance.Value);
        Assert.Equal(ServerBalance(), Models.User.Balance.Value);
        Assert.Equal("Number of cards 2", gui.TicketController.AmountTickets.Value);

        Click("MainGroup/ShadePanel/NextButton");
        Host.Step(3);
        Assert.Equal(LotteryState.WaitSpin, gui.TicketController.State);
        Assert.Equal("Number of cards 2", gui.TicketController.AmountTickets.Value);
        // The finished ticket's saved progress is gone after Next, so the serial is no longer
        // known.
        Assert.False(LotteryGUI.HasTicket(serial));

        Assert.True(gui.TotalWinPanel.IsOpenedPanel || win == 0);
        // A losing ticket gives nothing to collect, and the test then ends in the lottery scene.
        if (win > 0)
        {
            Click("BottomPanel/CollectButton");
            Host.Step(3);
            Assert.True(gui.BackButton!.GameObject.ActiveInHierarchy, "Back stays after the collect");
            RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive, 20);
            // Back in the hub the cached balance must also have caught up with the server's.
            Assert.Equal(ServerBalance(), Models.User.CachedBalance.Value);
        }
    }

    [Fact]
    public void WithNoTicketLeft_TheShopSellsAPack_AndItsTicketWaitsForTheSpin()
    {
        OpenTheHub();
        // Guest is set by OpenTheHub, so the row can only be written after it, and it must be
        // there before the lottery is entered for the scene to find 0 tickets.
        Write(store => store.Execute("INSERT INTO lottery_players (player_id, tickets, last_serial, ticket) VALUES ($id, 0, 0, '');", ("$id", Guest)));
        var gui = EnterTheLottery();
        Assert.Equal(LotteryState.Nope, gui.TicketController!.State);
        Assert.False(gui.TicketController.MainGroupPanel!.ShadePanel!.NextBtn!.Interactable);
        Assert.Equal(["ticket", "ticket", "ticket"], gui.ShopPanel!.ShopPositions.Select(p => p.Item));

        Click("ShopItem2");
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);
        Host.Step(30);
        Click("PurchaseSuccesfullPopup/Window/Content/OkButton");
        E2e.LobbyGreeting.CloseGreetings(Host);
        // Both conditions are needed: the popups must be gone so that they do not take the next
        // click, and the bought ticket must have arrived.
        RunUntil(() => !PopupsManager.IsPopupShown && gui.TicketController.State == LotteryState.WaitSpin, 20);
        // The pack started from 0 tickets, so the count of 5 is what this shop item sells.
        Assert.Equal(5, Models.Lottery.TicketsCout);
        Assert.Equal("Number of cards 5", gui.TicketController.AmountTickets!.Value);
        Spin(gui);
    }

    /// <summary>
    /// The cases cover a single digit padded to two, a number that needs no padding, and 0, which
    /// has digits but an empty caption.
    /// </summary>
    [Theory]
    [InlineData(7, "07", "SVN")]
    [InlineData(50, "50", "FFTY")]
    [InlineData(0, "00", "")]
    public void AFieldShowsItsNumberInTwoDigitsWithItsCaption(int number, string digits, string caption)
    {
        Assert.Equal(digits, LotteryReel.ConvertNum(number));
        Assert.Equal(caption, TicketItem.GetCaption(number));
    }
}
