using SlotClient.Engine.Hosting;
using SlotClient.Game.Gui.Popups.Tournament;

namespace SlotClient.Game.Tests.E2e;

/// <summary>A lobby with a tournament win waiting: the greetings go first, then the win popup takes its turn.</summary>
internal static class TournamentsWinPopupWait
{
    /// <summary>Closes whatever greets the player until the win popup has started; returns it.</summary>
    public static TournamentsWinPopup CloseGreetingsUntilItShows(GameHost host, double seconds = 40)
    {
        ArgumentNullException.ThrowIfNull(host);
        Assert.True(
            host.RunUntil(
                () =>
                {
                    if (host.FindComponent<TournamentsWinPopup>() is { IsActive: true, TournamentData: not null })
                    {
                        return true;
                    }

                    if (host.Find("CloseButton") is { } close && host.TryGetClickPoint(close, out _))
                    {
                        host.Click(close);
                        host.StepSeconds(0.6);
                    }

                    return false;
                },
                seconds),
            "the tournament-win popup did not show");
        return host.FindComponent<TournamentsWinPopup>()!;
    }
}
