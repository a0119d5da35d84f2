using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Text.Json;
using System.Text.Json.Nodes;
using SlotClient.LocalServer;
using SlotClient.LocalServer.Diagnostics;

namespace SlotClient.ServerLoad;

/// <summary>
/// Loops of requests against one running server on 127.0.0.1. A spin loop is one player: on one of the given machines
/// (the loops take them in turn) he spins the lowest bet with a fresh spin id each time, as the game does, checks that
/// each answer's balance follows from the one before (bet, win, level reward) and, when his coins run out, logs in as a
/// new player and goes on.
/// </summary>
internal sealed class LoadDriver(LocalGameServer server, TimeSpan duration, ServerCounters? counters, IReadOnlyList<string> slots) : IDisposable
{
    private const int Lines = 30;
    private const long Bet = 100;
    private const int MaxRequestsPerLoop = 2_000_000;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    private readonly HttpClient _http = new(new SocketsHttpHandler { MaxConnectionsPerServer = int.MaxValue });
    private int _devices;
    private int _loops;
    // Spin answers that were the server's error envelope, warm-ups included: any is a request that threw on the server.
    private int _serverErrors;

    public async Task<LoadFigures> SpinAsync(int players)
    {
        await RunAsync(players, WarmUp, SpinLoopAsync);
        if (counters is null)
        {
            return await RunAsync(players, duration, SpinLoopAsync) with { Failures = Volatile.Read(ref _serverErrors) };
        }

        var before = counters.Snapshot();
        var allocatedBefore = GC.GetTotalAllocatedBytes();
        var pausedBefore = GC.GetTotalPauseDuration();
        var collectionsBefore = GC.CollectionCount(0);
        using var sampling = new CancellationTokenSource();
        var queue = SampleThreadPoolAsync(sampling.Token);
        var clock = Stopwatch.StartNew();
        var figures = await RunAsync(players, duration, SpinLoopAsync);
        var elapsed = clock.Elapsed;
        await sampling.CancelAsync();
        var (meanQueue, largestQueue) = await queue;
        // The whole process's heap: the server's and this driver's allocations, and the pauses they cost every thread.
        var spins = Math.Max(1.0, figures.PerSecond * elapsed.TotalSeconds);
        var allocated = (GC.GetTotalAllocatedBytes() - allocatedBefore) / spins / 1024;
        var paused = (GC.GetTotalPauseDuration() - pausedBefore) / elapsed;
        var collections = GC.CollectionCount(0) - collectionsBefore;
        return figures with
        {
            Failures = Volatile.Read(ref _serverErrors),
            Counters = counters.Snapshot().Since(before).Describe(elapsed)
                + string.Create(CultureInfo.InvariantCulture, $"; thread pool queue {meanQueue:F1} mean, {largestQueue} largest, {ThreadPool.ThreadCount} threads")
                + string.Create(CultureInfo.InvariantCulture, $"; heap {allocated:F0} KB/spin, {collections / elapsed.TotalSeconds:F0} collections/s, paused {paused:P0} ({(GCSettings.IsServerGC ? "server" : "workstation")} GC)"),
        };
    }

    public async Task<LoadFigures> ConstantAsync(int loops)
    {
        await RunAsync(loops, WarmUp, ConstantLoopAsync);
        return await RunAsync(loops, duration, ConstantLoopAsync);
    }

    public void Dispose() => _http.Dispose();

    // Work items queued for the thread pool, sampled every millisecond on a thread of its own: a queue that stays long
    // means requests wait for a thread rather than for the store.
    private static Task<(double Mean, long Largest)> SampleThreadPoolAsync(CancellationToken stop) => Task.Factory.StartNew(() =>
    {
        long samples = 0, total = 0, largest = 0;
        while (!stop.IsCancellationRequested)
        {
            var pending = ThreadPool.PendingWorkItemCount;
            samples++;
            total += pending;
            largest = Math.Max(largest, pending);
            Thread.Sleep(1);
        }

        return (total / (double)Math.Max(1, samples), largest);
    }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static async Task<LoadFigures> RunAsync(int loops, TimeSpan length, Func<DateTime, List<double>, Task<int>> loop)
    {
        var latencies = new List<double>[loops];
        var clock = Stopwatch.StartNew();
        var end = DateTime.UtcNow + length;
        var errors = await Task.WhenAll(Enumerable.Range(0, loops).Select(i => loop(end, latencies[i] = new List<double>(100_000))));
        var elapsed = clock.Elapsed;
        return LoadFigures.From([.. latencies.SelectMany(list => list)], elapsed, errors.Sum());
    }

    private async Task<int> SpinLoopAsync(DateTime end, List<double> latencies)
    {
        var (token, balance) = await NewPlayerAsync();
        var freeSpins = 0;
        var errors = 0;
        // Each loop keeps one machine, the players taking the given machines in turn.
        var machine = slots[(Interlocked.Increment(ref _loops) - 1) % slots.Count];
        var spin = new Uri(server.GameAddress, $"slot/{machine}/spin/{Bet}/0");
        for (var i = 0; i < MaxRequestsPerLoop && DateTime.UtcNow < end; i++)
        {
            var started = Stopwatch.GetTimestamp();
            using var answer = await PostForDocumentAsync(spin, ("token", token), ("spinId", "load-" + i.ToString(CultureInfo.InvariantCulture)));
            var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            var root = answer.RootElement;
            if (!root.TryGetProperty("success", out var success) || !success.GetBoolean())
            {
                if (root.TryGetProperty("message", out var message) && message.ValueKind == JsonValueKind.String && message.GetString() == "Server error")
                {
                    Interlocked.Increment(ref _serverErrors);
                }

                (token, balance) = await NewPlayerAsync();
                freeSpins = 0;
                continue;
            }

            latencies.Add(elapsed);
            var data = root.GetProperty("data");
            var slot = data.GetProperty("slot");
            var payout = 0L;
            foreach (var step in slot.GetProperty("spinSteps").EnumerateArray())
            {
                payout += step.GetProperty("payout").GetInt64();
            }

            var reward = data.TryGetProperty("notification", out var notification) && notification.ValueKind == JsonValueKind.Object
                && notification.TryGetProperty("level", out var level) && level.ValueKind == JsonValueKind.Object
                ? level.GetProperty("current").GetProperty("reward").GetProperty("coins").GetInt64()
                : 0;
            balance += (freeSpins > 0 ? 0 : -Bet * Lines) + payout + reward;
            var answered = data.GetProperty("user").GetProperty("balance").GetInt64();
            errors += balance == answered ? 0 : 1;
            balance = answered;
            freeSpins = slot.GetProperty("state").GetProperty("freeSpins").GetInt32();
        }

        return errors;
    }

    // The unknown-path answer: a fixed envelope from the same host and pipeline that touches no store.
    private async Task<int> ConstantLoopAsync(DateTime end, List<double> latencies)
    {
        var constant = new Uri(server.GameAddress, "load/constant");
        for (var i = 0; i < MaxRequestsPerLoop && DateTime.UtcNow < end; i++)
        {
            var started = Stopwatch.GetTimestamp();
            using var response = await _http.PostAsync(constant, null);
            await response.Content.ReadAsByteArrayAsync();
            latencies.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        return 0;
    }

    private async Task<(string Token, long Balance)> NewPlayerAsync()
    {
        var device = "load-" + Interlocked.Increment(ref _devices).ToString(CultureInfo.InvariantCulture);
        var reception = await PostAsync(new Uri(server.ReceptionAddress, "auth/1.0.0/guest/" + device));
        var token = (string)reception["data"]!["token"]!;
        var auth = await PostAsync(new Uri(server.GameAddress, "user/auth"), ("token", token));
        return (token, (long)auth["data"]!["user"]!["balance"]!);
    }

    // The spin answers are read without a node tree: the driver's own allocations would otherwise pause the server too.
    private async Task<JsonDocument> PostForDocumentAsync(Uri address, params (string Name, string Value)[] fields)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, address)
        {
            Content = new FormUrlEncodedContent(fields.Select(field => new KeyValuePair<string, string>(field.Name, field.Value))),
        };
        // Parsed as it streams in, not first copied into a buffer of its own.
        using var response = await _http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        await using var body = await response.Content.ReadAsStreamAsync();
        return await JsonDocument.ParseAsync(body);
    }

    private async Task<JsonObject> PostAsync(Uri address, params (string Name, string Value)[] fields)
    {
        using var content = new FormUrlEncodedContent(fields.Select(field => new KeyValuePair<string, string>(field.Name, field.Value)));
        using var response = await _http.PostAsync(address, content);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!.AsObject();
    }
}
