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

    private static async Task WriteAsync(HttpContext http, Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>(1024);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            write(writer);
        }

        http.Response.StatusCode = StatusCodes.Status200OK;
        http.Response.ContentType = "application/json; charset=utf-8";
        http.Response.ContentLength = buffer.WrittenCount;
        await http.Response.Body.WriteAsync(buffer.WrittenMemory, http.RequestAborted);
    }
}
