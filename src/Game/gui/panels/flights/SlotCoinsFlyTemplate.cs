using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Frame.Effects.Flights;

namespace SlotClient.Game.Gui.Panels.Flights;

/// <summary>
/// The slot scene's coin flight: its own canvas over the panels and under the popups, a three-point path from the
/// win label over a bend to the balance's coin, and a pool of twenty coins.
/// </summary>
public static class SlotCoinsFlyTemplate
{
    /// <summary>Coins of one win.</summary>
    public const int CoinsPerWin = 20;

    /// <summary>Above the panels' canvas, below the popups'.</summary>
    public const int SortingOrder = 50;

    private static readonly FlightTimes Times = new(new ErrorFloat(0.8f, 1f), new ErrorFloat(1.5f, 2f), new ErrorFloat(0.8f, 1.15f), Ease.InOutSine);

    /// <summary>Builds the flight; its ends bind to the panels when they come.</summary>
    public static GameObject Build()
    {
        var flyRect = FlightBuilder.OwnCanvas("CoinsFly", null, SortingOrder);
        var fly = flyRect.GameObject;
        var path = FlightBuilder.AddPath(fly, FlightBuilder.CoinTemplate, CoinsPerWin, Times, new WaypointSettings
        {
            PositionError = new ErrorFloat(-70f, 70f),
            LastWaypointPositionError = new ErrorFloat(-8f, 8f),
            IsSpecialErrorForLastWaypoint = true,
        });

        // Without panels the ends stay at these places: the win label's and the balance's in the panels' layout.
        FlightBuilder.AddWaypoint(path, flyRect, new Vector2(0.5f, 0f), new Vector2(0f, 60f));
        FlightBuilder.AddWaypoint(path, flyRect, new Vector2(0.5f, 0.5f), new Vector2(260f, 40f));
        FlightBuilder.AddWaypoint(path, flyRect, new Vector2(0.5f, 1f), new Vector2(-120f, -40f));
        fly.AddComponent<SlotCoinsFly>();
        return fly;
    }
}
