using System.Text.Json;

namespace SlotClient.LocalServer.Protocol;

/// <summary>The answer envelope every endpoint writes: "success", "message", "time" and "data".</summary>
internal static class Envelope
{
    public static JsonObject Success(long unixTime, JsonObject data) => new()
    {
        ["success"] = true,
        ["message"] = string.Empty,
        ["time"] = unixTime,
        ["data"] = data,
    };

    // "data" stays an object even on refusal: the client maps every answer's data before it looks at success.
    public static JsonObject Failure(long unixTime, string message) => new()
    {
        ["success"] = false,
        ["message"] = message,
        ["time"] = unixTime,
        ["data"] = new JsonObject(),
    };

    public static JsonObject From(Answer answer, long unixTime) =>
        answer.Succeeded ? Success(unixTime, answer.Data!) : Failure(unixTime, answer.Error!);

    /// <summary>The same envelope as <see cref="Success"/>, its "data" members written from the shared records.</summary>
    public static void WriteSuccess(Utf8JsonWriter writer, long unixTime, IReadOnlyList<KeyValuePair<string, object>> records)
    {
        writer.WriteStartObject();
        writer.WriteBoolean("success", true);
        writer.WriteString("message", string.Empty);
        writer.WriteNumber("time", unixTime);
        writer.WriteStartObject("data");
        foreach (var (name, record) in records)
        {
            writer.WritePropertyName(name);
            if (record is PreparedJson prepared)
            {
                writer.WriteRawValue(prepared.Utf8, skipInputValidation: true);
            }
            else
            {
                AnswerRecordsJson.Write(writer, record);
            }
        }

        writer.WriteEndObject();
        writer.WriteEndObject();
    }
}
