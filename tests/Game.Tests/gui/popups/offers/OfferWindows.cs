using SlotClient.Engine.Hosting;
using SlotClient.Engine.Timing;
using SlotClient.LocalServer.Sections;

namespace SlotClient.Game.Tests.Gui.Popups.Offers;

/// <summary>The server's coins offer changes with its window of four hours; a test starts in the window it needs.</summary>
public static class OfferWindows
{
    /// <summary>Moves the clock, before the game starts, to the start of the next window of that turn of the day.</summary>
    public static void AdvanceToTurn(GameHost host, long serverNow, int turn)
    {
        ArgumentNullException.ThrowIfNull(host);
        var window = serverNow / OfferSection.CoinsWindow;
        var ahead = ((turn - (window % OfferSection.TurnsADay)) + OfferSection.TurnsADay) % OfferSection.TurnsADay;
        var start = (window + ahead) * OfferSection.CoinsWindow;
        ((ManualClock)host.Runtime.Backend.Clock).Advance(start - serverNow);
        host.Step();
    }
}
