using System.Security.Cryptography;
using System.Text;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>
/// The bytes of spin answers for a seed stay exactly what they were: a run of spins on a themed and a plain machine,
/// at bets that reach new levels, with and without spin ids, and the repeats of spins sent again, on the in-memory
/// store and on a file store; and six spins on every machine of the catalogue. The digests were taken from the
/// answers of the build whose answers were written by reflection over every record, before the level's section was
/// written from kept bytes and the kept spins bound as the UTF-8 they are made in.
/// </summary>
public sealed class SpinAnswerBytesTests : IAsyncLifetime
{
    private const string ExpectedDigest = "1CA98272BE66CC67600C2460D031DE6CBA3874E52FEF2CE7489590B154255C41";

    private const string EveryMachineDigest = "7D11D2FFD972DC4EBB2817D364950322C38A7AD9EC8CD88BA3FD903B420279CA";

    private readonly string _directory = Path.Combine(Path.GetTempPath(), "spin-answer-bytes-" + Guid.NewGuid().ToString("N"));

    public Task InitializeAsync() => Task.CompletedTask;

    public Task DisposeAsync()
    {
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        if (Directory.Exists(_directory))
        {
            Directory.Delete(_directory, recursive: true);
        }

        return Task.CompletedTask;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task SpinAnswers_ForASeed_AreByteForByteThoseOfTheBuildBefore(bool fileStore)
    {
        await using var harness = await ServerHarness.StartAsync(fileStore ? _directory : null);

        Assert.Equal(ExpectedDigest, await AnswersDigestAsync(harness));
    }

    [Fact]
    public async Task SpinAnswers_OfEveryMachine_AreByteForByteThoseOfTheBuildBefore()
    {
        await using var harness = await ServerHarness.StartAsync();
        var token = await harness.LoginAsync("guest", "answer-bytes-every-machine");
        await harness.SetLevelAsync(token, 60);
        var playerId = harness.Server.Store.FindPlayerByToken(token)!.Id;
        await harness.Server.Store.WriteAsync(store =>
        {
            store.AddCoins(playerId, 100_000_000);
            return true;
        });
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var succeeded = 0;
        foreach (var slot in LocalServer.Slots.SlotCatalogue.All)
        {
            for (var i = 0; i < 6; i++)
            {
                var fields = new List<KeyValuePair<string, string>> { new("token", token), new("spinId", slot.Name + "-" + i) };
                using var response = await harness.Http.PostAsync(new Uri(harness.Server.GameAddress, $"slot/{slot.Name}/spin/1000/0"), new FormUrlEncodedContent(fields));
                var body = await response.Content.ReadAsByteArrayAsync();
                succeeded += Encoding.UTF8.GetString(body).StartsWith("{\"success\":true", StringComparison.Ordinal) ? 1 : 0;
                digest.AppendData(body);
            }
        }

        Assert.Equal(LocalServer.Slots.SlotCatalogue.All.Count * 6, succeeded);
        Assert.Equal(EveryMachineDigest, Convert.ToHexString(digest.GetHashAndReset()));
    }

    private static async Task<string> AnswersDigestAsync(ServerHarness harness)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var first = await harness.LoginAsync("guest", "answer-bytes-1");
        var second = await harness.LoginAsync("guest", "answer-bytes-2");
        for (var i = 0; i < 60; i++)
        {
            // The highest bets of level 1 and then of the levels reached, so levels are gained along the way.
            var bet = i < 20 ? 100 : 500;
            digest.AppendData(await SpinBytesAsync(harness, first, $"slot/pharaoh/spin/{bet}/0", "first-" + i));
            digest.AppendData(await SpinBytesAsync(harness, second, "slot/vikings/spin/100/0", i % 3 == 0 ? null : "second-" + i));
            if (i % 10 == 9)
            {
                // A spin sent again gets its first answer back.
                digest.AppendData(await SpinBytesAsync(harness, first, $"slot/pharaoh/spin/{bet}/0", "first-" + i));
                digest.AppendData(await SpinBytesAsync(harness, second, "slot/vikings/spin/100/0", "second-" + (i - 1)));
            }
        }

        digest.AppendData(await SpinBytesAsync(harness, first, "slot/pharaoh/spin/100/x2", "first-boosted"));
        return Convert.ToHexString(digest.GetHashAndReset());
    }

    private static async Task<byte[]> SpinBytesAsync(ServerHarness harness, string token, string path, string? spinId)
    {
        var fields = new List<KeyValuePair<string, string>> { new("token", token) };
        if (spinId is not null)
        {
            fields.Add(new("spinId", spinId));
        }

        using var response = await harness.Http.PostAsync(new Uri(harness.Server.GameAddress, path), new FormUrlEncodedContent(fields));
        var body = await response.Content.ReadAsByteArrayAsync();
        Assert.Contains("\"success\":true", Encoding.UTF8.GetString(body), StringComparison.Ordinal);
        return body;
    }
}
