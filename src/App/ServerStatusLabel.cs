using SlotClient.Engine.Core;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Runtime;

namespace SlotClient.App;

/// <summary>Shows on its label whether the game server answers (one request at start).</summary>
internal sealed class ServerStatusLabel : Component
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(5);

    /// <summary>Reception address to ask; null when the App runs without a server.</summary>
    public Uri? Reception { get; set; }

    /// <summary>What to show when there is no server to ask.</summary>
    public string OfflineText { get; set; } = "Server: none";

    protected override void Start()
    {
        var label = GetComponent<TextLabel>();
        if (label is null)
        {
            return;
        }

        if (Reception is not { } reception)
        {
            label.Text = OfflineText;
            return;
        }

        label.Text = $"Server: asking {reception.Authority}…";
        var dispatcher = EngineRuntime.Current.Dispatcher;
        dispatcher.BeginExternalWork();
        _ = Task.Run(async () =>
        {
            string text;
            try
            {
                // Loopback only: no proxy may take the request anywhere else.
                using var handler = new HttpClientHandler { UseProxy = false };
                using var http = new HttpClient(handler) { Timeout = RequestTimeout };
                using var response = await http.GetAsync(reception).ConfigureAwait(false);
                text = $"Server: {reception.Authority} answered {(int)response.StatusCode} {response.ReasonPhrase}";
            }
            catch (Exception ex) when (ex is HttpRequestException or TaskCanceledException)
            {
                text = $"Server: no answer from {reception.Authority}";
                Log.Warning($"[Status] {reception.Authority} did not answer: {ex.Message}");
            }

            dispatcher.Post(() =>
            {
                if (label != null)
                {
                    label.Text = text;
                }
            });
            dispatcher.EndExternalWork();
        });
    }
}
