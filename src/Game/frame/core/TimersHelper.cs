namespace SlotClient.Game.Frame.Core;

/// <summary>Creates server-clock countdowns under its own object.</summary>
public sealed class TimersHelper : Component
{
    /// <summary>A new countdown to <paramref name="expireAt"/> (server Unix seconds) on a child object.</summary>
    public SimpleTimer AddTimer(long expireAt, Action? callback)
    {
        var timer = new GameObject(nameof(SimpleTimer), Transform).AddComponent<SimpleTimer>();
        timer.InitTimer(expireAt, callback);
        return timer;
    }
}
