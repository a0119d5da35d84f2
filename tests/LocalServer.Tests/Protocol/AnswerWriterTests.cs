/*
 * Writes envelopes of very different sizes one after another and checks that no bytes of one show
 * up in the next. The helper gives each answer its own HTTP context and memory stream, so the
 * writer is the only thing the calls have in common.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using SlotClient.LocalServer.Protocol;

namespace SlotClient.LocalServer.Tests.Protocol;

/// <summary>Answers share a buffer per thread; each body is exactly its own envelope, whatever was written before it.</summary>
public sealed class AnswerWriterTests
{
    [Fact]
    public async Task AShortAnswerAfterALongOne_IsExactlyItsOwnEnvelope()
    {
        var longAnswer = Envelope.Success(1, new JsonObject { ["text"] = new string('x', 40_000) });
        var shortAnswer = Envelope.Failure(2, "short");

        var first = await WrittenAsync(longAnswer);
        var second = await WrittenAsync(shortAnswer);
        // A far larger answer comes between two short ones, so the short envelope is checked after
        // a long and after a huge body.
        var huge = await WrittenAsync(Envelope.Success(3, new JsonObject { ["text"] = new string('y', 600_000) }));
        var third = await WrittenAsync(shortAnswer);

        Assert.Equal(longAnswer.ToJsonString(), first);
        Assert.Equal(shortAnswer.ToJsonString(), second);
        // The text alone is 600,000 characters, which leaves up to 100 for the rest of the
        // envelope.
        Assert.InRange(huge.Length, 600_000, 600_100);
        Assert.Equal(shortAnswer.ToJsonString(), third);
    }

    private static async Task<string> WrittenAsync(JsonObject envelope)
    {
        var http = new DefaultHttpContext();
        using var body = new MemoryStream();
        http.Response.Body = body;
        await AnswerWriter.WriteAsync(http, envelope);
        // Completing the response pushes out anything still buffered before the stream is
        // measured.
        await http.Response.CompleteAsync();
        Assert.Equal(body.Length, http.Response.ContentLength);
        Assert.Equal("application/json; charset=utf-8", http.Response.ContentType);
        return Encoding.UTF8.GetString(body.ToArray());
    }
}
