namespace SlotClient.Engine.Web;

/// <summary>
/// Opens the shared client's connection to a server before the game's first request needs it: the connection then
/// waits in the pool, and the first use of the HTTP stack on both ends is paid beside the frames, not by the log-in.
/// </summary>
public static class ConnectionWarmUp
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    /// <summary>Sends one GET to <paramref name="address"/> on the thread pool and drops its answer; failures are only logged.</summary>
    public static Task BeginAsync(Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        return Task.Run(() => SendAsync(address));
    }

    private static async Task SendAsync(Uri address)
    {
        try
        {
            using var timer = new CancellationTokenSource(Limit);
            using var message = new HttpRequestMessage(HttpMethod.Get, address);
            using var response = await SharedHttpClient.Instance.SendAsync(message, HttpCompletionOption.ResponseContentRead, timer.Token).ConfigureAwait(false);
        }
        catch (Exception ex) when (ex is HttpRequestException or OperationCanceledException or IOException)
        {
            Log.Debug($"[ConnectionWarmUp] The warm-up request found no answer: {ex.GetType().Name}");
        }
    }
}
