using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SlotClient.LocalServer.Protocol;

/// <summary>Writes an envelope as the HTTP 200 JSON body; the client reads failures from the envelope, not the status.</summary>
internal static class AnswerWriter
{
    public static async Task WriteAsync(HttpContext http, JsonObject envelope)
    {
        var buffer = new ArrayBufferWriter<byte>(1024);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            envelope.WriteTo(writer);
        }

        http.Response.StatusCode = StatusCodes.Status200OK;
        http.Response.ContentType = "application/json; charset=utf-8";
        http.Response.ContentLength = buffer.WrittenCount;
        await http.Response.Body.WriteAsync(buffer.WrittenMemory, http.RequestAborted);
    }
}
