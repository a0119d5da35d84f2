/*
 * Writes win records straight into the server's store for a guest raised to level 10, then follows
 * them through the controller to the win popup. One test has the wins waiting before the log-in,
 * the other adds one during a running round. Both also wait for the three countdowns that the
 * standings start.
 */
using SlotClient.Game.Events;
using SlotClient.Game.Gui.Popups.Tournament;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Events;

/// <summary>The tournaments of a guest who has reached them: countdowns from the standings, win popups from the server's record.</summary>
public sealed class TournamentsEndToEndTests : PlayerStateTestBase
{
    public TournamentsEndToEndTests()
        : base("tournaments-device")
    {
    }

    [Fact]
    public void TheServersWinsQueueOnePopupEach_AndTheStandingsStartACountdownPerType()
    {
        var id = MakeGuestOnServer();
        Write(store =>
        {
            store.Execute("UPDATE players SET level = 10 WHERE id = $id;", ("$id", id));
            // Place 0 is no place: this record must be dropped with a log line, so only the second
            // one, place 2, reaches a popup.
            TournamentWinRows.Add(store, id, 0, "daily", 5);
            TournamentWinRows.Add(store, id, 2, "daily", 300_000);
            return 0;
        });
        StartIntoTheLobby();
        var controller = TournamentsController.Instance!;

        // The greetings come first; the win popup waits its turn on the game queue.
        var popup = TournamentsWinPopupWait.CloseGreetingsUntilItShows(Host);
        var place = popup.PlaceText!.Value + " " + popup.WinValueText!.Value;
        Assert.Equal("2 " + SlotClient.Game.Frame.Settings.ConvertUtil.ConvertK(300_000), place);
        // Nothing is left behind: the shown win has gone from the list and the dropped one does
        // not linger there.
        Assert.Empty(controller.PendingWins);
        Assert.Contains(Logs.Lines, line => line.Contains("[TournamentsController] Win record without a place dropped", StringComparison.Ordinal));

        RunUntil(() => controller.TournamentsTimerData.Count == 3, 20);
        var timer = controller.TournamentsTimerData[0];
        Assert.Equal(["15m", "1h", "24h"], controller.TournamentsTimerData.Select(t => t.GetTournamentType()));
        Assert.InRange(timer.TimeLeft, 1, 86_400);
    }

    [Fact]
    public void ARoundThatEndsAsksForStandingsAndWinnings_AndQueuesTheWin()
    {
        var id = MakeGuestOnServer();
        Write(store => store.Execute("UPDATE players SET level = 10 WHERE id = $id;", ("$id", id)));
        EnterSlotFromLobby();
        var controller = TournamentsController.Instance!;
        RunUntil(() => controller.TournamentsTimerData.Count == 3, 20);
        // Its remaining time sets the patience below: with 300 s left the wait is 300 * 2 + 60 =
        // 660 s, and with none left still 60 s.
        var round = controller.GetTimerByType("15m")!;
        // Counted before the win is written, so that only an answer arriving later can raise the
        // number.
        var asked = Logs.Lines.Count(line => line.Contains("[TournamentWinRequest] Answer", StringComparison.Ordinal));
        Write(store =>
        {
            TournamentWinRows.Add(store, id, 1, "15m", 100_000);
            return 0;
        });

        // Whichever comes first closes the round: the local countdown running out, or an answer that already reports the next round.
        RunUntil(() => Host.FindComponent<TournamentsWinPopup>() is { IsActive: true }, (Math.Max(round.TimeLeft, 0) * 2) + 60);

        Host.Step(2);
        Assert.True(Logs.Lines.Count(line => line.Contains("[TournamentWinRequest] Answer", StringComparison.Ordinal)) > asked);
        var shown = Host.FindComponent<TournamentsWinPopup>()!;
        Assert.Equal("1", shown.PlaceText!.Value);
        // The popup shows the round's type "15m" as the bare number.
        Assert.Equal("15", shown.TimeText!.Value);
    }
}
