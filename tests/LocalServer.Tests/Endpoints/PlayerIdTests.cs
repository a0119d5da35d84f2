/*
 * Checks that player ids stay the same over repeated logins and restarts, leave no gaps, and are
 * answered whole when they outgrow 32 bits. The second test runs a server on a directory, stops
 * it, edits its database directly and starts another on the same data.
 */
using Microsoft.Data.Sqlite;

namespace SlotClient.LocalServer.Tests.Endpoints;

public sealed class PlayerIdTests : IDisposable
{
    private readonly string _directory = Path.Combine(Path.GetTempPath(), "player-id-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Pooled SQLite connections can keep the database file open, which would make the delete
        // fail on Windows.
        SqliteConnection.ClearAllPools();
        // The first test stores nothing here, so the directory may not exist.
        if (Directory.Exists(_directory))
        {
            Directory.Delete(_directory, recursive: true);
        }
    }

    [Fact]
    public async Task RepeatedLogins_KeepThePlayersId_AndUseUpNoOther()
    {
        await using var harness = await ServerHarness.StartAsync();
        var first = await IdAsync(harness, await harness.LoginAsync("guest", "same-device"));
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(first, await IdAsync(harness, await harness.LoginAsync("guest", "same-device")));
        }

        // The next id follows directly, so the three repeated logins used up none.
        Assert.Equal(first + 1, await IdAsync(harness, await harness.LoginAsync("guest", "other-device")));
    }

    [Fact]
    public async Task IdsPast32Bits_AreAnsweredWhole()
    {
        // This login creates the first player and with it the sequence row edited below; the block
        // ends so that the server is stopped before the edit.
        await using (var harness = await ServerHarness.StartAsync(_directory))
        {
            await harness.LoginAsync("guest", "early");
        }

        // Above 2,147,483,647, the largest signed 32-bit number, so an id cut to an int would come
        // out wrong.
        const long Sequence = 3_000_000_000L;
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(_directory, "server.db")};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // SQLite keeps the last AUTOINCREMENT id here, so the next player gets 3,000,000,001.
            command.CommandText = $"UPDATE sqlite_sequence SET seq = {Sequence} WHERE name = 'players';";
            Assert.Equal(1, command.ExecuteNonQuery());
        }

        await using (var harness = await ServerHarness.StartAsync(_directory))
        {
            var token = await harness.LoginAsync("guest", "late");
            Assert.Equal(Sequence + 1, await IdAsync(harness, token));
            Assert.Equal(Sequence + 1, (long)(await harness.GameDataAsync(token, "user/status"))["user"]!["id"]!);
            var spin = await harness.GameDataAsync(token, "slot/pharaoh/spin/100/0");
            Assert.Equal(Sequence + 1, (long)spin["user"]!["id"]!);
            // The early player is found again after the restart with id 1, untouched by the raised
            // sequence.
            Assert.Equal(1L, await IdAsync(harness, await harness.LoginAsync("guest", "early")));
        }
    }

    private static async Task<long> IdAsync(ServerHarness harness, string token) =>
        (long)(await harness.AuthAsync(token))["data"]!["user"]!["id"]!;
}
