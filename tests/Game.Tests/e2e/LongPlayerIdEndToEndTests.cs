/*
 * Follows a player id too large for 32 bits through the login, a status request, the next
 * reception and the support mail. The order of construction matters: PreparedStore first makes a
 * store on disk with its id sequence moved forward, then the base class starts the server on that
 * directory, and only then is the path kept for Cleanup. xUnit makes a new instance for each test,
 * so each has its own store and its first guest gets UsedIds + 1.
 */
using Microsoft.Data.Sqlite;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.E2e;

/// <summary>The client against a real local server whose player ids have passed 32 bits: the id reaches the models whole.</summary>
public sealed class LongPlayerIdEndToEndTests : LocalServerTestBase
{
    /// <summary>The last player id already used in the prepared store; the next player gets the one after it.</summary>
    private const long UsedIds = 3_000_000_000L;

    private readonly string _directory;

    public LongPlayerIdEndToEndTests()
        : this(PreparedStore())
    {
    }

    /// <summary>
    /// The extra constructor lets one directory be both handed to the base class and kept in the
    /// field; PreparedStore runs only once.
    /// </summary>
    private LongPlayerIdEndToEndTests(string directory)
        : base(new LocalServerOptions { Port = 0, DataDirectory = directory, Seed = 1 })
    {
        _directory = directory;
    }

    [Fact]
    public void AnIdPast32Bits_ReachesTheUserModelWhole_AndIsSentBackWhole()
    {
        LogInAsGuest("e2e-device-hash-long-id");
        // Cut to an int, 3,000,000,001 would turn into -1,294,967,295, so a narrowing on the way
        // shows up here.
        Assert.Equal(UsedIds + 1, Models.User.UserId.Value);

        var status = new UserStatusRequest();
        var done = false;
        new SendQueueRequest<UserStatusRequest>(status, false, true).Finish += () => done = true;
        RunUntil(() => done);
        Assert.Equal(UsedIds + 1, status.AutoMapper.data!.user!.id);
        Assert.Equal(UsedIds + 1, Models.User.UserId.Value);

        // A later login of the same run names the previous player with the whole id.
        var received = false;
        new ReceptionRequest("1.0.0", LoginType.Guest, "e2e-device-hash-long-id").Send(() => received = true);
        RunUntil(() => received);
        Assert.Contains(Logs.Lines, line => line.Contains("connect=" + (UsedIds + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    [Fact]
    public void TheSupportMailOfAFailedPurchase_NamesTheWholeId()
    {
        LogInAsGuest("e2e-device-hash-long-id-mail");
        Models.Static.MailSupportUrl = "support@localhost";
        var opener = new Engine.Platform.RecordingUrlOpener();
        var platform = Host.Runtime.GetSystem<Engine.Platform.PlatformSystem>();
        var d = platform.Services;
        // The services are replaced as a set, with only the URL opener changed, so the mail link
        // is recorded instead of opened.
        platform.Services = new Engine.Platform.PlatformServices(d.Device, d.Vibration, d.Clipboard, opener, d.Notifications, d.Settings);

        new Engine.Core.GameObject("FailedPurchase").AddComponent<Gui.Popups.Shop.PurchaseFailedPopup>().SupportClick();

        var url = Assert.Single(opener.Opened);
        Assert.Equal("mailto:support@localhost?subject=User" + (UsedIds + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "&body=", url);
    }

    protected override void Cleanup()
    {
        base.Cleanup();
        // Pooled connections can keep the database file open after the server has stopped, and on
        // Windows an open file makes the delete below fail.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_directory, recursive: true);
    }

    // A store file whose id sequence has already handed out UsedIds ids.
    private static string PreparedStore()
    {
        var directory = Directory.CreateTempSubdirectory("long-player-id-").FullName;
        // One start and stop of a server creates the database and its tables, so the sequence can
        // be written before the real server opens the store.
        Task.Run(async () =>
        {
            await using var server = await LocalGameServer.StartAsync(new LocalServerOptions { Port = 0, DataDirectory = directory, Seed = 1 });
        }).GetAwaiter().GetResult();
        // Without pooling, disposing the connection really closes the file.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(directory, "server.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // SQLite gives the next row of an AUTOINCREMENT table an id above seq. A plain insert will
        // do because no player has been added yet, so the table has no sequence row.
        command.CommandText = $"INSERT INTO sqlite_sequence (name, seq) VALUES ('players', {UsedIds});";
        command.ExecuteNonQuery();
        return directory;
    }
}
