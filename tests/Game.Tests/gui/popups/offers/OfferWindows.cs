using SlotClient.Engine.Hosting;
using SlotClient.Engine.Timing;
using SlotClient.LocalServer.Sections;

namespace SlotClient.Game.Tests.Gui.Popups.Offers;

/// <summary>
/// The server's coins offer changes with its window of four hours, its turns counted from the window the player joined
/// in; a test makes its guest first and starts the game in the window it needs.
/// </summary>
public static class OfferWindows
{
    /// <summary>Moves the clock, before the game starts, to the start of the player's next window of that turn.</summary>
    public static void AdvanceToTurn(GameHost host, long serverNow, long joined, int turn) => AdvanceToTurn(host, serverNow, joined, turn, days: 0);

    /// <summary>As <see cref="AdvanceToTurn(GameHost, long, long, int)"/>, that many more days of turns ahead.</summary>
    public static void AdvanceToTurn(GameHost host, long serverNow, long joined, int turn, int days)
    {
        ArgumentNullException.ThrowIfNull(host);
        var window = serverNow / OfferSection.CoinsWindow;
        var ahead = (((turn - OfferSection.Turn(serverNow, joined)) + OfferSection.TurnsADay) % OfferSection.TurnsADay) + (days * OfferSection.TurnsADay);
        var start = (window + ahead) * OfferSection.CoinsWindow;
        ((ManualClock)host.Runtime.Backend.Clock).Advance(start - serverNow);
        host.Step();
    }
}
