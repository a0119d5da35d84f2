/*
 * Drives WebRequest through a headless GameHost against a real loopback server. A test maps a
 * route, sends a request, steps frames with RunUntil or Step, and then reads the request's state
 * and what its callbacks recorded. Answers are taken over only as frames run, so asserts placed
 * before the first step see the request still open. xUnit builds the class anew for each test, so
 * host, server and hit counts are not shared between tests.
 */
using SlotClient.Art;
using System.Collections;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Web;
using SlotClient.TestSupport;

namespace SlotClient.Engine.Tests.Web;

public sealed class WebRequestTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();
    private readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void TheAnswerArrivesOnTheMainThreadInALaterFrameThenTheCompletionCallback()
    {
        _server.MapText("hello", "héllo");
        var mainThread = Environment.CurrentManagedThreadId;
        var events = new List<string>();
        var request = WebRequest.Get(_server.Url("hello"));
        // Records the text, whether the callback ran on the test's thread, and the frame number,
        // joined by colons. The split below relies on the answer text having no colon:
        // "text:héllo:True:7" gives four parts.
        request.OnText = text => events.Add($"text:{text}:{Environment.CurrentManagedThreadId == mainThread}:{_host.Runtime.Time.FrameCount}");
        request.OnCompleted = r => events.Add($"done:{r.StatusCode}");
        request.OnError = r => events.Add("error");
        var sentInFrame = _host.Runtime.Time.FrameCount;

        var waiter = new GameObject("waiter").AddComponent<WaitingComponent>();
        waiter.Begin(request);

        // No frame has been stepped since Begin, so the request must still be open, however
        // quickly the server answered.
        Assert.False(request.IsDone);
        Assert.True(_host.RunUntil(() => waiter.Resumed));
        // Exactly two entries, text first and completion second, also rules out a call to OnError.
        Assert.Equal(2, events.Count);
        var parts = events[0].Split(':');
        Assert.Equal(["text", "héllo", "True"], parts[..3]);
        Assert.True(int.Parse(parts[3]) > sentInFrame);
        Assert.Equal("done:200", events[1]);
        Assert.False(request.IsError);
        Assert.Equal(1f, request.DownloadProgress);
        Assert.StartsWith("text/plain", request.GetResponseHeader("Content-Type"), StringComparison.Ordinal);
        Assert.Equal(0, _host.Runtime.Dispatcher.PendingExternalWork);
    }

    [Fact]
    public void AFormIsPostedUrlEncodedInOrder()
    {
        _server.MapText("form", "ok");
        var form = new WebForm().AddField("token", "a b&c=d").AddField("coins", 1_000_000_000_000L).AddField("name", "Zoë");
        var request = WebRequest.Post(_server.Url("form"), form).Send();

        Assert.True(_host.RunUntil(() => request.IsDone));

        Assert.Equal("ok", request.Text);
        // The space becomes "+", while "&" and "=" inside the value become %26 and %3D, so they
        // cannot be taken for field separators. "ë" is sent as its two UTF-8 bytes, %C3%AB. The
        // body is stored under the path with its leading slash.
        Assert.Equal("token=a+b%26c%3Dd&coins=1000000000000&name=Zo%C3%AB", _server.LastBodies["/form"]);
    }

    [Fact]
    public void AnErrorStatusIsAnErrorWithItsCodeAndKeepsTheBody()
    {
        _server.MapText("missing", "no such thing", status: 404);
        WebRequest? failed = null;
        var request = WebRequest.Get(_server.Url("missing"));
        request.OnError = r => failed = r;
        // OnText must stay silent on an error status, although the body can still be read from
        // Text afterwards.
        request.OnText = _ => Assert.Fail("no answer text on an error status");
        request.Send();

        Assert.True(_host.RunUntil(() => request.IsDone));

        Assert.Same(request, failed);
        Assert.True(request.IsError);
        Assert.False(request.IsTimedOut);
        Assert.Equal(404, request.StatusCode);
        Assert.Contains("404", request.Error, StringComparison.Ordinal);
        Assert.Equal("no such thing", request.Text);
    }

    [Fact]
    public void AServerThatNeverAnswersTimesOut()
    {
        _server.MapHang("hang");
        var errors = 0;
        var request = WebRequest.Get(_server.Url("hang"));
        request.TimeoutSeconds = 0.5f;
        request.OnError = _ => errors++;
        request.Send();

        // The limit here is far above the request's own 0.5 seconds, so it is the request's
        // timeout that ends the wait and not the host's.
        Assert.True(_host.RunUntil(() => request.IsDone, timeoutSeconds: 30));

        Assert.True(request.IsTimedOut);
        Assert.True(request.IsError);
        // No response head ever came, so there is no status to report and the code stays 0.
        Assert.Equal(0, request.StatusCode);
        Assert.Equal(1, errors);
    }

    [Fact]
    public void CancelEndsTheRequestAtOnceAndNothingArrivesLater()
    {
        _server.MapHang("hang");
        var callbacks = 0;
        var request = WebRequest.Get(_server.Url("hang"));
        request.OnError = _ => callbacks++;
        request.OnCompleted = _ => callbacks++;
        request.Send();
        // A few frames let the request get under way, so the cancel meets one in flight.
        _host.Step(3);

        request.Cancel();

        // No frame runs between Cancel and these checks, so the state has to change within the
        // call itself.
        Assert.True(request.IsDone);
        Assert.True(request.IsCancelled);
        Assert.True(request.IsError);
        Assert.False(request.IsTimedOut);
        // Lets the background work drain and then runs two more frames, so that a late callback
        // would have had its chance to fire before the count is checked.
        Assert.True(_host.RunUntil(() => _host.Runtime.Dispatcher.PendingExternalWork == 0));
        _host.Step(2);
        Assert.Equal(0, callbacks);
        Assert.Equal("Request cancelled", request.Error);
        Assert.Equal(0, _host.Runtime.GetSystem<WebSystem>().ActiveCount);
    }

    [Fact]
    public void APngAnswerBecomesATexture()
    {
        var image = new PixelImage(3, 2);
        // The fixed seed gives the same noise on every run, and noise shows up any misplaced byte
        // in the round trip through encoder and decoder.
        new Random(1).NextBytes(image.Pixels);
        _server.MapBytes("picture.png", PngEncoder.Encode(image), contentType: "image/png");
        // Answered with status 200, so the error of the second request can come only from
        // decoding.
        _server.MapText("not-a-picture", "hello");
        var good = WebRequest.GetTexture(_server.Url("picture.png")).Send();
        var bad = WebRequest.GetTexture(_server.Url("not-a-picture")).Send();

        Assert.True(_host.RunUntil(() => good.IsDone && bad.IsDone));

        Assert.NotNull(good.Texture);
        Assert.Equal(image.Pixels, good.Texture!.Image.Pixels);
        Assert.Null(bad.Texture);
        Assert.StartsWith("Image could not be decoded", bad.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void ProgressClimbsWhileALongAnswerStreams()
    {
        // A gate between the two halves of the body: the handler sends 1000 of the announced 2000
        // bytes and waits until the test opens it.
        var release = new TaskCompletionSource();
        _server.Map("slow", async context =>
        {
            context.Response.ContentLength64 = 2000;
            await context.Response.OutputStream.WriteAsync(new byte[1000]);
            // Without the flush the first half could stay in a buffer, and the test would wait for
            // progress that never shows.
            await context.Response.OutputStream.FlushAsync();
            await release.Task;
            await context.Response.OutputStream.WriteAsync(new byte[1000]);
            context.Response.Close();
        });
        var request = WebRequest.Get(_server.Url("slow")).Send();

        // Progress is taken over at frame starts, so what the frame sees holds still within it.
        Assert.True(_host.RunUntil(() => request.Progress >= 0.5f));
        // Exactly half, 1000 / 2000, because the second half cannot leave the server before the
        // gate opens.
        Assert.Equal(0.5f, request.Progress);
        Assert.False(request.IsDone);
        release.SetResult();
        Assert.True(_host.RunUntil(() => request.IsDone));
        Assert.Equal(2000, request.Bytes!.Length);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("javascript:alert(1)")]
    [InlineData("127.0.0.1/no-scheme")]
    [InlineData("")]
    public void OnlyWebAddressesAreRequestedAndTheRefusalArrivesNextFrame(string url)
    {
        var errors = 0;
        var request = WebRequest.Get(url);
        request.OnError = _ => errors++;
        request.Send();

        // A refused address keeps the timing of a real answer: still open right after Send, then a
        // single error once one frame has run.
        Assert.False(request.IsDone);
        _host.Step();
        Assert.True(request.IsError);
        Assert.Equal(1, errors);
        Assert.Equal(0, _server.Hits("file"));
    }

    /// <summary>
    /// Lets a test see a routine wait on a request: Resumed turns true only when the routine
    /// continues after its yield.
    /// </summary>
    private sealed class WaitingComponent : Component
    {
        public bool Resumed { get; private set; }

        public void Begin(WebRequest request) => StartRoutine(Wait(request));

        private IEnumerator Wait(WebRequest request)
        {
            yield return request.Send();
            Resumed = true;
        }
    }
}
