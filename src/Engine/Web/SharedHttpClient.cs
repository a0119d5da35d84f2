using System.Net;

namespace SlotClient.Engine.Web;

/// <summary>The one HTTP client of the process: pooled connections for every request and bundle download.</summary>
internal static class SharedHttpClient
{
    private static readonly Lazy<HttpClient> LazyClient = new(Create, LazyThreadSafetyMode.ExecutionAndPublication);

    public static HttpClient Instance => LazyClient.Value;

    private static HttpClient Create()
    {
        var handler = new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate,
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = 5,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            ConnectTimeout = TimeSpan.FromSeconds(30),
        };

        // Each request carries its own time-out; the client's own would cut long bundle downloads.
        return new HttpClient(handler, disposeHandler: true) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
