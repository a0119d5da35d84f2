using System.Numerics;
using SlotClient.Engine.Hosting;
using SlotClient.Game.Slots.Themes.Space.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Space;

/// <summary>Flies the Space stage as a player does: a swipe (up, or the given way) each time one is awaited, until the flight ends.</summary>
internal static class SpaceFlightDriver
{
    /// <summary>Swipes drag over the screen's middle; the stage reads them anywhere.</summary>
    public static readonly Vector2 From = new(640f, 500f);

    /// <summary>
    /// Plays the flight through, the way of attempt n given by <paramref name="way"/> (up by default); answers the
    /// swipes the stage took. A refused swipe leaves the stage waiting, and the next attempt follows.
    /// </summary>
    public static int PlayThrough(GameHost host, SpaceBonusGame stage, Func<int, SwipeDirection>? way = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(stage);
        var taken = 0;
        var attempts = 0;
        for (var frames = 0; !stage.IsCollecting && frames < 60 * 600; frames++)
        {
            if (stage.State == SpaceBGState.WaitSwipe)
            {
                host.Drag(From, From + Offset(way?.Invoke(attempts++) ?? SwipeDirection.Up), 6);
                taken += stage.State == SpaceBGState.WaitSwipe ? 0 : 1;
            }

            host.Step(1);
        }

        Assert.True(stage.IsCollecting, "the flight did not end");
        return taken;
    }

    /// <summary>The drag of a swipe in screen pixels (y down): straight along one axis, as a player draws it.</summary>
    public static Vector2 Offset(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Left => new Vector2(-160f, 0f),
        SwipeDirection.Right => new Vector2(160f, 0f),
        _ => new Vector2(0f, -200f),
    };
}
