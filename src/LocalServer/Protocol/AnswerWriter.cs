using System.Buffers;
using System.Text.Json;

namespace SlotClient.LocalServer.Protocol;

/// <summary>Writes an envelope as the HTTP 200 JSON body; the client reads failures from the envelope, not the status.</summary>
internal static class AnswerWriter
{
    public static Task WriteAsync(HttpContext http, JsonObject envelope) => WriteAsync(http, writer => envelope.WriteTo(writer));

    /// <summary>Writes the handler's answer in its envelope, from a node tree or straight from its records.</summary>
    public static Task WriteAsync(HttpContext http, Answer answer, long unixTime) => answer is { Succeeded: true, Records: { } records }
        ? WriteAsync(http, writer => Envelope.WriteSuccess(writer, unixTime, records))
        : WriteAsync(http, Envelope.From(answer, unixTime));

    // Answers are written into one buffer per thread and copied into the response before anything awaits, so the
    // buffer is free again for the thread's next answer; one that grew past the limit is not kept.
    private const int KeptBufferBytes = 256 * 1024;

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? _threadBuffer;

    private static Task WriteAsync(HttpContext http, Action<Utf8JsonWriter> write)
    {
        var buffer = _threadBuffer ?? new ArrayBufferWriter<byte>(16 * 1024);
        _threadBuffer = null;
        buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            write(writer);
        }

        http.Response.StatusCode = StatusCodes.Status200OK;
        http.Response.ContentType = "application/json; charset=utf-8";
        http.Response.ContentLength = buffer.WrittenCount;
        var body = http.Response.BodyWriter;
        body.Write(buffer.WrittenSpan);
        if (buffer.Capacity <= KeptBufferBytes)
        {
            _threadBuffer = buffer;
        }

        return body.FlushAsync(http.RequestAborted).AsTask();
    }
}
