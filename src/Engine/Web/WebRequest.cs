using System.Net.Http.Headers;
using System.Text;
using SlotClient.Art;
using SlotClient.Engine.Imaging;

namespace SlotClient.Engine.Web;

/// <summary>
/// One HTTP transfer (GET of text, bytes or a PNG image, or a form POST) over the process's shared client.
/// Its answer, error or time-out arrives on the main thread in a later frame; nothing is thrown into the frame.
/// A routine can yield it to wait for its end.
/// </summary>
/// <remarks>
/// Callbacks run on the main thread once the request has ended: on success <see cref="OnText"/> then
/// <see cref="OnCompleted"/>; on any failure (transport, time-out, HTTP error status, undecodable image)
/// <see cref="OnError"/> alone. <see cref="Cancel"/> ends the request at once and runs none of them.
/// </remarks>
public sealed class WebRequest : AsyncOperation, IDisposable
{
    /// <summary>Time-out of a request unless set otherwise, in seconds.</summary>
    public const float DefaultTimeoutSeconds = 30f;

    /// <summary>Largest answer kept in memory unless a request sets a smaller limit; a bigger one fails rather than exhausting memory.</summary>
    public const long MaximumAnswerBytes = 256L * 1024 * 1024;

    private const int ChunkSize = 81920;

    private readonly List<KeyValuePair<string, string>>? _formFields;
    private readonly bool _decodeImage;
    private readonly List<KeyValuePair<string, string>> _requestHeaders = [];
    private readonly CancellationTokenSource _cancel = new();
    private HttpResponseHeaders? _responseHeaders;
    private HttpContentHeaders? _contentHeaders;
    private WebSystem? _system;
    private MainThreadDispatcher? _dispatcher;
    private Encoding? _textEncoding;
    private string? _text;
    private long _received;
    private long _expected;
    private long _maxAnswerBytes = MaximumAnswerBytes;

    private WebRequest(string url, string method, List<KeyValuePair<string, string>>? formFields, bool decodeImage)
    {
        Url = url ?? throw new ArgumentNullException(nameof(url));
        Method = method;
        _formFields = formFields;
        _decodeImage = decodeImage;
    }

    /// <summary>A GET whose answer is read as text and bytes.</summary>
    public static WebRequest Get(string url) => new(url, "GET", null, decodeImage: false);

    /// <summary>A GET whose answer is decoded from PNG into <see cref="Texture"/>.</summary>
    public static WebRequest GetTexture(string url) => new(url, "GET", null, decodeImage: true);

    /// <summary>A GET whose answer is written to a file rather than kept in memory.</summary>
    internal static WebRequest GetForFile(string url, string path) => new(url, "GET", null, decodeImage: false) { DownloadPath = path };

    /// <summary>A POST of URL-encoded form fields.</summary>
    public static WebRequest Post(string url, WebForm form)
    {
        ArgumentNullException.ThrowIfNull(form);
        return new WebRequest(url, "POST", [.. form.Fields], decodeImage: false);
    }

    /// <summary>A POST of URL-encoded form fields, in the order given.</summary>
    public static WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        ArgumentNullException.ThrowIfNull(fields);
        return new WebRequest(url, "POST", [.. fields], decodeImage: false);
    }

    public string Url { get; }

    /// <summary>"GET" or "POST".</summary>
    public string Method { get; }

    /// <summary>Real seconds the whole transfer may take; zero or less waits without limit. Set before sending.</summary>
    public float TimeoutSeconds { get; set; } = DefaultTimeoutSeconds;

    /// <summary>Largest answer this request keeps in memory (at most <see cref="MaximumAnswerBytes"/>); a bigger one is a failure. Set before sending.</summary>
    public long MaxAnswerBytes
    {
        get => _maxAnswerBytes;
        set => _maxAnswerBytes = Math.Clamp(value, 1, MaximumAnswerBytes);
    }

    /// <summary>Called with the answer text when the request succeeded.</summary>
    public Action<string>? OnText { get; set; }

    /// <summary>Called when the request failed: transport error, time-out, HTTP error status or an undecodable image.</summary>
    public Action<WebRequest>? OnError { get; set; }

    /// <summary>Called after <see cref="OnText"/> when the request succeeded.</summary>
    public Action<WebRequest>? OnCompleted { get; set; }

    /// <summary>Whether <see cref="Send"/> was called.</summary>
    public bool IsSent { get; private set; }

    /// <summary>HTTP status of the answer; 0 while none arrived (transport error, time-out, cancel).</summary>
    public int StatusCode { get; private set; }

    /// <summary>The answer body; null until it arrived.</summary>
    public byte[]? Bytes { get; private set; }

    /// <summary>The answer body as text (charset of the answer, else UTF-8); null until it arrived.</summary>
    public string? Text => _text ??= Bytes is null ? null : (_textEncoding ?? Encoding.UTF8).GetString(Bytes);

    /// <summary>The decoded image of a texture request that succeeded.</summary>
    public Texture2D? Texture { get; private set; }

    /// <summary>What went wrong, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>Whether the request ended in failure (including time-out and cancel).</summary>
    public bool IsError => Error is not null;

    /// <summary>Whether the request ran out of time.</summary>
    public bool IsTimedOut { get; private set; }

    /// <summary>Whether <see cref="Cancel"/> ended the request.</summary>
    public bool IsCancelled { get; private set; }

    /// <summary>Fraction of the answer received so far, 0..1 (stays 0 while the length is unknown).</summary>
    public float DownloadProgress
    {
        get
        {
            if (IsDone)
            {
                return 1f;
            }

            var expected = Interlocked.Read(ref _expected);
            return expected <= 0 ? 0f : Math.Clamp((float)Interlocked.Read(ref _received) / expected, 0f, 1f);
        }
    }

    /// <summary>Bytes of the answer received so far.</summary>
    public long DownloadedBytes => Interlocked.Read(ref _received);

    /// <summary>When set, the answer body is written to this file rather than kept in memory (bundle downloads).</summary>
    internal string? DownloadPath { get; init; }

    /// <summary>Adds a header to send; before <see cref="Send"/>.</summary>
    public void SetRequestHeader(string name, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(value);
        if (IsSent)
        {
            throw new InvalidOperationException("Headers must be set before the request is sent.");
        }

        _requestHeaders.Add(new KeyValuePair<string, string>(name, value));
    }

    /// <summary>A header of the answer, or null.</summary>
    public string? GetResponseHeader(string name)
    {
        if (_responseHeaders is not null && _responseHeaders.TryGetValues(name, out var values))
        {
            return string.Join(", ", values);
        }

        return _contentHeaders is not null && _contentHeaders.TryGetValues(name, out var contentValues) ? string.Join(", ", contentValues) : null;
    }

    /// <summary>Starts the transfer on the running engine; returns the request so a routine can yield it.</summary>
    public WebRequest Send() => EngineRuntime.Current.GetSystem<WebSystem>().Send(this);

    /// <summary>Stops the transfer; the request ends now as cancelled and no callback runs.</summary>
    public void Cancel()
    {
        if (IsDone)
        {
            return;
        }

        IsCancelled = true;
        Error = "Request cancelled";
        _cancel.Cancel();
        _system?.Untrack(this);
        Complete();
    }

    /// <summary>Cancels the transfer if it is still running.</summary>
    public void Dispose() => Cancel();

    internal void Start(EngineRuntime runtime)
    {
        if (IsSent)
        {
            throw new InvalidOperationException("A request is sent once.");
        }

        IsSent = true;
        if (IsDone)
        {
            return; // cancelled before it was sent
        }

        _dispatcher = runtime.Dispatcher;
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"[WebRequest] Refused a request to a non-web address ({Method})");
            var refused = new Outcome { Error = "Only http and https addresses can be requested" };
            _dispatcher.Post(() => Deliver(refused));
            return;
        }

        _system = runtime.GetSystem<WebSystem>();
        _system.Track(this);
        _dispatcher.BeginExternalWork();
        var timeout = TimeoutSeconds > 0f ? TimeSpan.FromSeconds(TimeoutSeconds) : Timeout.InfiniteTimeSpan;
        _ = Task.Run(() => TransferAsync(uri, timeout));
    }

    internal void TakeProgress() => Progress = DownloadProgress;

    private async Task TransferAsync(Uri uri, TimeSpan timeout)
    {
        var outcome = new Outcome();
        using var timer = new CancellationTokenSource(timeout);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(_cancel.Token, timer.Token);
        var token = linked.Token;
        try
        {
            using var message = BuildMessage(uri);
            using var response = await SharedHttpClient.Instance.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            outcome.StatusCode = (int)response.StatusCode;
            outcome.ResponseHeaders = response.Headers;
            outcome.ContentHeaders = response.Content.Headers;
            outcome.Encoding = EncodingOf(response.Content.Headers.ContentType?.CharSet);
            var length = response.Content.Headers.ContentLength ?? 0;
            var limit = _maxAnswerBytes;
            if (DownloadPath is null && length > limit)
            {
                throw new InvalidDataException($"Answer of {length} bytes is larger than the limit of {limit} bytes");
            }

            Interlocked.Exchange(ref _expected, length);
            await using (var body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false))
            {
                if (DownloadPath is not null)
                {
                    await using var file = new FileStream(DownloadPath, FileMode.Create, FileAccess.Write, FileShare.None, ChunkSize, useAsync: true);
                    await CopyAsync(body, file, long.MaxValue, token).ConfigureAwait(false);
                    await file.FlushAsync(token).ConfigureAwait(false);
                    file.Flush(flushToDisk: true);
                }
                else
                {
                    using var memory = new MemoryStream(length > 0 ? (int)length : 4096);
                    await CopyAsync(body, memory, limit, token).ConfigureAwait(false);
                    outcome.Bytes = memory.ToArray();
                }
            }

            if (!response.IsSuccessStatusCode)
            {
                outcome.Error = $"HTTP {outcome.StatusCode} {response.ReasonPhrase}".TrimEnd();
            }
            else if (_decodeImage)
            {
                if (PngDecoder.TryDecode(outcome.Bytes, out var image, out var decodeError))
                {
                    outcome.Image = image;
                }
                else
                {
                    outcome.Error = $"Image could not be decoded: {decodeError}";
                }
            }
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested && !_cancel.IsCancellationRequested)
        {
            outcome.Error = "Request timed out";
            outcome.TimedOut = true;
        }
        catch (OperationCanceledException)
        {
            outcome.Error = "Request cancelled";
        }
        catch (HttpRequestException ex)
        {
            outcome.Error = ex.Message;
        }
        catch (Exception ex)
        {
            // Disk, decoding or protocol faults: still a failed request, never an exception in the frame.
            outcome.Error = ex.Message;
        }
        finally
        {
            // The work stays counted until the main thread takes the outcome: counted neither as pending nor as
            // posted for a moment, a host could think it idle; ended after the post, a callback could still see it.
            var dispatcher = _dispatcher!;
            dispatcher.Post(() =>
            {
                dispatcher.EndExternalWork();
                Deliver(outcome);
            });
        }
    }

    private HttpRequestMessage BuildMessage(Uri uri)
    {
        var message = new HttpRequestMessage(Method == "POST" ? HttpMethod.Post : HttpMethod.Get, uri);
        if (_formFields is not null)
        {
            message.Content = new FormUrlEncodedContent(_formFields);
        }

        for (var i = 0; i < _requestHeaders.Count; i++)
        {
            var (name, value) = _requestHeaders[i];
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content ??= new ByteArrayContent([]);
                message.Content.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }

    private async Task CopyAsync(Stream source, Stream target, long limit, CancellationToken token)
    {
        var buffer = new byte[ChunkSize];
        long total = 0;
        while (true)
        {
            var read = await source.ReadAsync(buffer, token).ConfigureAwait(false);
            if (read == 0)
            {
                return;
            }

            total += read;
            if (total > limit)
            {
                throw new InvalidDataException($"Answer is larger than the limit of {limit} bytes");
            }

            await target.WriteAsync(buffer.AsMemory(0, read), token).ConfigureAwait(false);
            Interlocked.Exchange(ref _received, total);
        }
    }

    private static Encoding? EncodingOf(string? charset)
    {
        if (string.IsNullOrEmpty(charset))
        {
            return null;
        }

        try
        {
            return Encoding.GetEncoding(charset.Trim('"'));
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private void Deliver(Outcome outcome)
    {
        if (IsDone)
        {
            return; // cancelled meanwhile
        }

        _system?.Untrack(this);
        _cancel.Dispose(); // the transfer has finished with it
        StatusCode = outcome.StatusCode;
        Bytes = outcome.Bytes;
        _responseHeaders = outcome.ResponseHeaders;
        _contentHeaders = outcome.ContentHeaders;
        _textEncoding = outcome.Encoding;
        Error = outcome.Error;
        IsTimedOut = outcome.TimedOut;
        if (outcome.Image is not null)
        {
            Texture = new Texture2D(outcome.Image, "WebTexture");
        }

        if (Error is not null)
        {
            Log.Warning($"[WebRequest] {Method} failed: {Error}");
        }

        _system?.Delivered(this);
        Complete();
        if (Error is null)
        {
            var text = OnText;
            if (text is not null)
            {
                Invoke(() => text(Text ?? string.Empty));
            }

            var completed = OnCompleted;
            if (completed is not null)
            {
                Invoke(() => completed(this));
            }
        }
        else
        {
            var error = OnError;
            if (error is not null)
            {
                Invoke(() => error(this));
            }
        }
    }

    private static void Invoke(Action callback)
    {
        // One failing callback must not stop the others or leave the request half delivered.
        try
        {
            callback();
        }
        catch (Exception ex)
        {
            Log.Error($"[WebRequest] A callback failed: {ex}");
            EngineRuntime.TryCurrent?.ReportFailure(ex);
        }
    }

    private sealed class Outcome
    {
        public int StatusCode;
        public byte[]? Bytes;
        public PixelImage? Image;
        public HttpResponseHeaders? ResponseHeaders;
        public HttpContentHeaders? ContentHeaders;
        public Encoding? Encoding;
        public string? Error;
        public bool TimedOut;
    }
}
