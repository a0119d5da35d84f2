using System.Text.Json.Nodes;

namespace SlotClient.LocalServer.Protocol;

/// <summary>What a handler decided: the "data" object of a carried-out request, or the message of a refused one.</summary>
internal readonly record struct Answer(JsonObject? Data, string? Error)
{
    public bool Succeeded => Error is null;

    public static Answer Ok(JsonObject data) => new(data, null);

    public static Answer Fail(string message) => new(null, message);
}
