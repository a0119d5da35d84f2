using SlotClient.Game.Frame.Settings;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// The App's own start-up against a real local server whose clock reads the engine's: the guest may be made on the
/// server before the game starts (a returning guest with gifts, a level, a running mission pack), then logs in as the
/// App does.
/// </summary>
public abstract class PlayerStateTestBase : StartedGameTestBase
{
    private readonly EngineLinkedClock _clock;
    private readonly string _deviceId;

    protected PlayerStateTestBase(string deviceId)
        : this(new EngineLinkedClock(), deviceId)
    {
    }

    private PlayerStateTestBase(EngineLinkedClock clock, string deviceId)
        : base(deviceId, clock)
    {
        _clock = clock;
        clock.Source = Host.Runtime.Backend.Clock;
        _deviceId = deviceId;
    }

    /// <summary>The server's clock in Unix seconds.</summary>
    protected long ServerNow => _clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Makes the guest of this device on the server, as an earlier run would have; returns his id.</summary>
    protected long MakeGuestOnServer() => MakeOtherPlayer(MD5Helper.CreateHash(_deviceId));

    /// <summary>Makes this device's guest at a level past the tournaments' unlock, with a win in the running rounds; returns his id.</summary>
    protected long MakeTournamentGuestOnServer(int level, long win)
    {
        var me = MakeGuestOnServer();
        Write(store =>
        {
            store.Execute("UPDATE players SET level = $level WHERE id = $id;", ("$id", me), ("$level", level));
            store.Execute(
                "INSERT INTO play_totals (player_id, spins, bet, win) VALUES ($id, 1, 1, $win) ON CONFLICT (player_id) DO UPDATE SET win = $win;",
                ("$id", me), ("$win", win));
            return 0;
        });
        return me;
    }

    /// <summary>Makes a guest of another device on the server (a friend who sends gifts); returns his id.</summary>
    protected long MakeOtherPlayer(string hash) =>
        Task.Run(() => Server.Store.LoginAsync("guest", hash, SessionTokens.Create(), ServerNow)).GetAwaiter().GetResult().Player.Id;

    /// <summary>One step on the server's store, through its writer.</summary>
    internal T Write<T>(Func<StoreTransaction, T> step) => Task.Run(() => Server.Store.WriteAsync(step)).GetAwaiter().GetResult();

    internal T Read<T>(Func<StoreTransaction, T> step) => Server.Store.Read(step);

    protected void Click(string path) => Assert.True(Host.Click(path), "could not click " + path);
}
