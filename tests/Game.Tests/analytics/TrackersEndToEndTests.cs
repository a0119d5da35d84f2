/*
 * Starts the whole game against an in-memory server, clicks through the shop, a slot and the daily
 * wheel, and reads the analytics log for what was reported. Each test first waits for the screen
 * it needs, clicks, waits for the outcome and only then takes its lines from the log. The expected
 * values come from the live models or from the shop item behind the clicked cell, so they follow
 * whatever the server serves. The log is read whole rather than from a mark, and the parameter
 * helper takes the newest line with a given prefix.
 */
using System.Text.Json.Nodes;
using SlotClient.Game.Analytics.Services;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Menu;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.DailyBonus;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Store;
using SlotClient.Game.Slots.Engine.Paytables;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>
/// What the player does in the shop, the slot's menus and panels and the daily wheel reaches the recording sinks of
/// "analytics.log" from the started game, with the parameters in their kinds.
/// </summary>
public sealed class TrackersEndToEndTests : GameStartupTestBase
{
    /// <summary>
    /// The fixed seed makes the server's random choices repeatable, and the fresh temporary
    /// directory keeps earlier runs' saved state out.
    /// </summary>
    public TrackersEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 7 }, "trackers-e2e-device", Engine.Hosting.GameHost.CreateTempDataDirectory())
    {
    }

    /// <summary>
    /// Reads the file anew on each call, so a list already taken does not grow; waits must call
    /// this again. A missing file gives an empty list.
    /// </summary>
    private static List<string> Lines() =>
        File.Exists(AnalyticsLog.Path) ? [.. File.ReadAllLines(AnalyticsLog.Path)] : [];

    [Fact]
    public void TheShopsTabsBuyClickAndPurchase_AreReported_WithTheStoresTransaction()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Assert.True(Host.Click("CenterContent/ShopButton/Button"));
        // An active popup may not have laid out its cells yet, so the first cell is waited for as
        // well.
        Assert.True(Host.RunUntil(() => ShopPopup.Instance is { IsActive: true } && Host.Find("Anchor0/Cell0") is { ActiveInHierarchy: true }, 10));
        Host.Step(30);
        // The opening is read before the purchase, while the balance still equals the coins it
        // reported.
        var open = Parameters(Lines(), "devtodev custom buy:open ");
        Assert.Equal(Models.User.Balance.Value, (long)open["coins"]!);
        Assert.Equal(string.Empty, (string)open["boosters"]!);

        // The shop's opening is reported; its tabs are not, whichever the player switches to.
        Assert.True(Host.Click("BoostersTabButton"));
        Host.Step(5);
        Assert.True(Host.Click("CoinsTabButton"));
        Host.Step(5);
        Assert.DoesNotContain(Lines(), static line => line.StartsWith("devtodev custom tab:buy:", StringComparison.Ordinal));

        // The first coin item of the showcase is taken as the one behind "Anchor0/Cell0", and its
        // purchase id is what the records are compared with.
        var pack = new ShopPosition(Models.Shop.ShowcaseItems!.First(static item => item.item == PurchaseTypeLibrary.Coins));
        var before = Models.User.Balance.Value;
        Assert.True(Host.Click("Anchor0/Cell0"));
        Assert.True(Host.RunUntil(() => Models.User.Balance.Value > before, 20), "the server credited the pack");
        // The credited balance and the analytics record are separate outcomes, so the record gets
        // its own wait before the lines are taken.
        RunUntil(() => Lines().Exists(static line => line.StartsWith("devtodev custom buy:complete ", StringComparison.Ordinal)), 10);
        var lines = Lines();

        var click = Parameters(lines, "devtodev custom shop:buy:button ");
        Assert.Equal(SceneName.Lobby, (string)click["from_scene"]!);
        Assert.Equal(Models.User.Level.Value, (int)click["user_level"]!);
        var complete = Parameters(lines, "devtodev custom buy:complete ");
        var transaction = (string)complete["transaction_id"]!;
        Assert.Equal(pack.PurchaseId, (string)complete["purchase_name"]!);
        // The transaction id must be the store's own and not the product's id repeated; the next
        // two checks find the same id in the game's log and in the in-app purchase record.
        Assert.NotEqual(pack.PurchaseId, transaction);
        Assert.Contains(Logs.Lines, line => line.Contains("Purchase validated: " + pack.PurchaseId + ", transaction " + transaction, StringComparison.Ordinal));
        Assert.Contains(lines, line => line.StartsWith("devtodev inAppPurchase " + transaction + " ", StringComparison.Ordinal) && line.Contains("Consumable", StringComparison.Ordinal));
        var common = Parameters(lines, "devtodev custom purchase:successful ");
        // Comparing the key sequence pins both the set of common fields and their order, so an
        // added field fails here too.
        Assert.Equal(["balance", "user_id", "event_time", "time_string", "session_time"], common.Select(static pair => pair.Key));
        Assert.Equal(Models.User.UserId.Value, (long)common["user_id"]!);
        Assert.Equal(Models.User.Balance.Value, (long)common["balance"]!);
    }

    [Theory]
    [InlineData(StoreFailureReason.PaymentDeclined)]
    [InlineData(StoreFailureReason.UserCancelled)]
    public void AFailedPurchase_IsReportedWithTheStoresReason_AndNothingAsComplete(StoreFailureReason reason)
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Assert.True(Host.Click("CenterContent/ShopButton/Button"));
        Assert.True(Host.RunUntil(() => ShopPopup.Instance is { IsActive: true } && Host.Find("Anchor0/Cell0") is { ActiveInHierarchy: true }, 10));
        Host.Step(30);
        ((LocalStore)PurchaseSystem.Instance!.Store!).FailNextPurchase(reason);

        // The second cell is bought, which matches ElementAt(1) below since that index starts at
        // 0. The failure must be armed before this click, as it applies to the next purchase.
        Assert.True(Host.Click("Anchor1/Cell1"));
        RunUntil(() => Lines().Exists(static line => line.StartsWith("devtodev custom purchase:failed ", StringComparison.Ordinal)), 10);

        var failed = Parameters(Lines(), "devtodev custom purchase:failed ");
        Assert.Equal(Models.Shop.ShowcaseItems!.Where(static i => i.item == PurchaseTypeLibrary.Coins).ElementAt(1).androidId, (string)failed["productId"]!);
        Assert.Equal(reason.ToString(), (string)failed["reason"]!);
        Assert.DoesNotContain(Lines(), static line => line.StartsWith("devtodev custom buy:complete ", StringComparison.Ordinal));

        // The failure popup the player meets carries no record of its own, so the failure is reported once.
        RunUntil(() => Host.FindComponent<PurchaseFailedPopup>() is { IsActive: true }, 10);
        // A second record could only come with or after the popup, so the count is taken again
        // once it is active and a few frames have run.
        Host.Step(5);
        Assert.Single(Lines(), static line => line.StartsWith("devtodev custom purchase:failed ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Walks from the slot's menu to the pay table, turns one page, returns to the game and opens
    /// the boost panel. The log is read once at the end, so each report must still be found after
    /// the later clicks.
    /// </summary>
    [Fact]
    public void TheSlotsMenuPayTableAndBoostPanel_AreReported_WithTheSlotAndThePage()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        // The panels' instances can exist before their buttons do, so both buttons are waited for,
        // not just the panels.
        RunUntil(() => TopPanelGui.Instance?.MenuButton is not null && BottomPanelGui.Instance?.BoostButton is not null, 10);
        Host.StepSeconds(1);

        Assert.True(Host.Click(TopPanelGui.Instance!.MenuButton!.GameObject));
        Host.Step(10);
        Assert.True(Host.Click(MenuPanelGui.Instance!.PaytableButton!.GameObject));
        RunUntil(() => PaytablePopup.Instance is { IsActive: true }, 5);
        Host.Step(30);
        Assert.True(Host.Click(Host.Find("RightArrow")!));
        Host.Step(2);
        Assert.True(Host.Click(PaytablePopup.Instance!.BackGameButton!.GameObject));
        // The pay table must be gone before the boost button is pressed, or it could still cover
        // that button.
        RunUntil(() => PaytablePopup.Instance is null, 5);
        Assert.True(Host.Click(BottomPanelGui.Instance!.BoostButton!.GameObject));
        Host.Step(10);
        var lines = Lines();

        // The flag is sent as the text "True", while the page below is a JSON number; the casts
        // fail if either kind changes.
        Assert.Equal("True", (string)Parameters(lines, "devtodev custom menu-button-click ")["is_active"]!);
        Assert.Equal(Slot, (string)Parameters(lines, "devtodev custom paytable:open ")["slot_name"]!);
        Assert.Contains(lines, static line => line.StartsWith("devtodev custom popup:shown {\"popup_name\":\"Paytable" + Slot + "\",", StringComparison.Ordinal));
        var slide = Parameters(lines, "devtodev custom paytable:slide ");
        Assert.Equal(Slot, (string)slide["slot_name"]!);
        // One press of the right arrow from the opening page gives page 1, so the pages are
        // counted from 0.
        Assert.Equal(1L, (long)slide["paytable_page"]!);
        Assert.Equal(Slot, (string)Parameters(lines, "devtodev custom boost:open ")["slot_name"]!);
        // FindIndex gives -1 for a missing line, which would pass as the smaller side; the lookups
        // above have already proved that both lines exist.
        Assert.True(
            lines.FindIndex(static l => l.StartsWith("devtodev custom paytable:open ", StringComparison.Ordinal))
            < lines.FindIndex(static l => l.StartsWith("devtodev custom paytable:slide ", StringComparison.Ordinal)),
            "the pay table's opening comes before its slide");
    }

    [Fact]
    public void ATapOnTheSlotsOfferPanel_ReportsItsPosition()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        // The panel needs a front card with an entry as well as a button, since the expected
        // position is built from that entry.
        RunUntil(() => TopPanelGui.Instance?.OfferPanelComponent is { GameObject.ActiveInHierarchy: true, FrontCard.Entry: not null, Button: not null }, 15);
        Host.StepSeconds(1);
        var panel = TopPanelGui.Instance!.OfferPanelComponent!;
        // The position is taken before the click, so the report is compared with the card that was
        // in front when the player tapped.
        var position = new ShopPosition(panel.FrontCard!.Entry!.Value.Item);

        Assert.True(Host.Click(panel.Button!.GameObject));
        Host.Step(2);

        var click = Parameters(Lines(), "devtodev custom offer:panel:click ");
        Assert.Equal(Slot, (string)click["from_scene"]!);
        Assert.Equal(Models.User.Level.Value, (int)click["user_level"]!);
        Assert.Equal(position.Price, (int)click["price"]!);
        Assert.Equal(position.Item, (string)click["item"]!);
        Assert.Equal(position.PurchaseId, (string)click["purchaseId"]!);
        Assert.True(position.Price > 0);
    }

    /// <summary>
    /// The three cases are leaving without a spin, cutting the spin short and letting it run out.
    /// Only the second adds "wheel:skip", and both spins end with "wheel:collect". A null button
    /// means that nothing is pressed while the wheels turn.
    /// </summary>
    [Theory]
    [InlineData("ExitButton", new[] { "wheel:back" })]
    [InlineData("SkipButton", new[] { "wheel:spin", "wheel:skip", "wheel:collect" })]
    [InlineData(null, new[] { "wheel:spin", "wheel:collect" })]
    public void TheDailyWheelsTouchAndButtons_AreReportedInOrder_AsAFreeSpin(string? button, string[] expected)
    {
        EnterTheDailyBonusFromTheLobby();
        var view = DailyBonusView.Instance!;
        if (button != "ExitButton")
        {
            Assert.True(Host.Click("ScreenButton"));
            // The skip is pressed only after the "Start" stage has been reached, so it falls
            // within the spin.
            RunUntil(() => view.Stages.Contains("Start"), 10);
            if (button is not null)
            {
                Assert.True(Host.Click(button));
            }

            // Wheels that have not started are not spinning either, so the first condition keeps
            // the wait from ending too early.
            RunUntil(() => view.WheelsStarted && !view.IsWheelsSpinning(), 40);
            RunUntil(() => view.WheelResultView!.GameObject.ActiveInHierarchy, 5);
            // The result counts up for CountSeconds; the extra 0.2 seconds put the collect click
            // after the end of the count.
            Host.StepSeconds(WheelResultView.CountSeconds + 0.2);
            Assert.True(Host.Click("CollectButton"));
        }
        else
        {
            Assert.True(Host.Click(button));
        }

        // Both ways out lead back to the lobby, and the log is read only when loading is over, so
        // late events are included.
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 20);
        var wheel = Lines().FindAll(static line => line.StartsWith("devtodev custom wheel:", StringComparison.Ordinal));
        Assert.Equal(expected, wheel.ConvertAll(static line => line.Split(' ')[2]));
        // The flag is the text "False" and the object's only field, as the match on the line's end
        // shows.
        Assert.All(wheel, static line => Assert.EndsWith("{\"paid_spin\":\"False\"}", line, StringComparison.Ordinal));
    }

    [Fact]
    public void TheWheelResultsShare_ForAGuest_OffersTheConnection_AndIsReported()
    {
        EnterTheDailyBonusFromTheLobby();
        var view = DailyBonusView.Instance!;
        Assert.True(Host.Click("ScreenButton"));
        RunUntil(() => view.WheelsStarted && !view.IsWheelsSpinning(), 40);
        RunUntil(() => view.WheelResultView!.GameObject.ActiveInHierarchy, 5);
        Host.StepSeconds(WheelResultView.CountSeconds + 0.2);
        Assert.True(Host.Click("ShareButton"));
        RunUntil(() => Host.FindComponent<OfferFBConnect>() is { IsActive: true }, 5);

        var lines = Lines();
        // FindLast looks at the newest wheel event, so the share must come after the spin's own
        // record. The general share event must be absent: for a guest the press opens the
        // connection offer instead.
        Assert.Equal("devtodev custom wheel:share {\"paid_spin\":\"False\"}", lines.FindLast(static l => l.StartsWith("devtodev custom wheel:", StringComparison.Ordinal)));
        Assert.DoesNotContain(lines, static l => l.StartsWith("devtodev custom share:button:click ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The prefix must end with the space after the event's name: the rest of the line is then pure
    /// JSON, and a longer name with the same beginning does not match. With several matches the
    /// last one counts, and with none the assertion fails before anything is parsed.
    /// </summary>
    private static JsonObject Parameters(List<string> lines, string prefix)
    {
        var line = lines.FindLast(l => l.StartsWith(prefix, StringComparison.Ordinal));
        Assert.NotNull(line);
        return JsonNode.Parse(line![prefix.Length..])!.AsObject();
    }
}
