/*
 * Schedules two themes with chosen targets, runs the guest out of coins in a slot and counts the
 * sale pages in the popup that opens. The themes and the low balance must be stored before the
 * start-up, which reads them at log-in.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.ChangeBet;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Events.Decorators;

/// <summary>Running events put the lobby's sale page into the out-of-coins popup: one page for every event that dresses it.</summary>
public sealed class ChangeBetDecoratorEndToEndTests : PlayerStateTestBase
{
    public ChangeBetDecoratorEndToEndTests()
        : base("change-bet-decorator-device")
    {
    }

    /// <summary>
    /// Both themes dress the popup in the second row, giving two pages, and one of them in the
    /// third, giving one. In the first row neither does, yet one page still appears.
    /// </summary>
    [Theory]
    [InlineData(new[] { "toppanel" }, new[] { "toppanel" }, 1)]
    [InlineData(new[] { "changebetpopup" }, new[] { "changebetpopup" }, 2)]
    [InlineData(new[] { "changebetpopup" }, new[] { "toppanel" }, 1)]
    public void TheOutOfCoinsPopupShowsASalePagePerEventThatDressesIt(string[] firstTargets, string[] secondTargets, int pages)
    {
        var guest = MakeGuestOnServer();
        // Little enough that the press on the maximum bet brings up the out-of-coins popup.
        Write(store => store.Execute("UPDATE players SET balance = 20000 WHERE id = $id;", ("$id", guest)));
        Write(store => EventThemeRows.Add(store, "fort_knox", string.Empty, firstTargets, ServerNow - 60, ServerNow + 3_600, "{}"));
        Write(store => EventThemeRows.Add(store, "xmas_content", string.Empty, secondTargets, ServerNow - 60, ServerNow + 3_600, "{}"));
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        RunUntil(() => BottomPanelGui.Instance is not null && Machine.IsSpinOver && Models.Slot.BetsList is { Count: > 1 }, 20);
        // An open greeting could cover the bet button and take the click.
        LobbyGreeting.CloseGreetings(Host);
        Click("MaxBetButton");
        RunUntil(() => ChangeBetPopup.Instance is { IsActive: true }, 20);
        Host.Step(30);

        var spot = ChangeBetPopup.Instance!.EventSpot!;
        // Hidden pages count too, since a spot with several need not show them all at once.
        var sales = spot.GetComponentsInChildren<LobbySaleBanner>(includeInactive: true);
        Assert.Equal(pages, sales.Length);
        Assert.All(sales, sale => Assert.Equal("Sale", sale.BannerName));
        Assert.DoesNotContain(Logs.Lines, line => line.Contains("not founded on object", StringComparison.Ordinal));
    }
}
