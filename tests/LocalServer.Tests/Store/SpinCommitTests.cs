using System.Globalization;
using Microsoft.Data.Sqlite;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.Store;

/// <summary>
/// A spin's answer leaves the server only after the spin is committed to the store file: at the moment an answer
/// arrives, a connection of its own to the file already sees it, and a copy of the files taken while the server still
/// runs (what a killed process leaves on disk) holds every answered spin.
/// </summary>
public sealed class SpinCommitTests : IAsyncLifetime
{
    private const int Players = 12;
    private const int SpinsEach = 30;
    private const long Bet = 100;

    private readonly string _directory = Path.Combine(Path.GetTempPath(), "spin-commit-" + Guid.NewGuid().ToString("N"));
    private readonly string _copy = Path.Combine(Path.GetTempPath(), "spin-commit-copy-" + Guid.NewGuid().ToString("N"));
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync(_directory);

    public async Task DisposeAsync()
    {
        await _harness.DisposeAsync();
        SqliteConnection.ClearAllPools();
        foreach (var directory in new[] { _directory, _copy })
        {
            if (Directory.Exists(directory))
            {
                Directory.Delete(directory, recursive: true);
            }
        }
    }

    [Fact]
    public async Task EverySpinAnswer_IsAlreadyCommitted_WhenItArrives()
    {
        var lasts = await Task.WhenAll(Enumerable.Range(0, Players).Select(p => SpinLoopAsync(p, checkEachAnswer: true)));

        Assert.All(lasts, last => Assert.Equal(SpinsEach - 1, last.Index));
    }

    [Fact]
    public async Task ACrashAfterTheAnswers_LosesNoAnsweredSpin()
    {
        var lasts = await Task.WhenAll(Enumerable.Range(0, Players).Select(p => SpinLoopAsync(p, checkEachAnswer: false)));

        // Copied while the server runs, so no clean shutdown checkpoints the log first: what a kill leaves behind.
        Directory.CreateDirectory(_copy);
        foreach (var suffix in new[] { string.Empty, "-wal" })
        {
            var file = Path.Combine(_directory, PlayerStore.FileName + suffix);
            if (File.Exists(file))
            {
                File.Copy(file, Path.Combine(_copy, PlayerStore.FileName + suffix));
            }
        }

        using var reopened = PlayerStore.OpenFile(_copy);
        foreach (var last in lasts)
        {
            Assert.Equal(last.Balance, reopened.FindPlayer(last.PlayerId)!.Balance);
            Assert.NotNull(reopened.Read(store => reopened.KeptSpins.Find(store, last.PlayerId, SpinId(last.Index))));
        }
    }

    private static string SpinId(int index) => "commit-" + index.ToString(CultureInfo.InvariantCulture);

    // One player spinning as the game does, one spin after another's answer; optionally each answer is looked up at
    // once in the file through a read-only connection that is not the server's.
    private async Task<(long PlayerId, long Balance, int Index)> SpinLoopAsync(int player, bool checkEachAnswer)
    {
        var token = await _harness.LoginAsync("guest", "commit-" + player.ToString(CultureInfo.InvariantCulture));
        var playerId = _harness.Server.Store.FindPlayerByToken(token)!.Id;
        using var look = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(_directory, PlayerStore.FileName),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        look.Open();
        using var balanceQuery = look.CreateCommand();
        balanceQuery.CommandText = "SELECT balance FROM players WHERE id = $id;";
        balanceQuery.Parameters.AddWithValue("$id", playerId);
        using var spinQuery = look.CreateCommand();
        spinQuery.CommandText = "SELECT COUNT(*) FROM spin_answers WHERE player_id = $id AND spin_id = $spin;";
        spinQuery.Parameters.AddWithValue("$id", playerId);
        var spinParameter = spinQuery.Parameters.AddWithValue("$spin", string.Empty);

        var balance = 0L;
        for (var i = 0; i < SpinsEach; i++)
        {
            var data = await _harness.GameDataAsync(token, $"slot/pharaoh/spin/{Bet}/0", ("spinId", SpinId(i)));
            balance = (long)data["user"]!["balance"]!;
            if (checkEachAnswer)
            {
                spinParameter.Value = SpinId(i);
                Assert.Equal(balance, (long)balanceQuery.ExecuteScalar()!);
                Assert.Equal(1L, (long)spinQuery.ExecuteScalar()!);
            }
        }

        return (playerId, balance, SpinsEach - 1);
    }
}
