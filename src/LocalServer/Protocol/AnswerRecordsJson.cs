using System.Text.Json;
using System.Text.Json.Serialization;
using SlotClient.Contracts.Slots;
using SlotClient.Contracts.User;

namespace SlotClient.LocalServer.Protocol;

/// <summary>
/// The spin answer's records written by code generated at build time instead of by reflection over their members,
/// with the answer records' own settings (<see cref="AnswerJson.WriteOptions"/>: every public field, null members left
/// out), so they are written byte for byte as before; any other record is written as before. The generated writers
/// run only with the settings they were generated for (this context's own), so they are asked for by type.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(SlotMapper))]
[JsonSerializable(typeof(UserMapper))]
[JsonSerializable(typeof(NotificationMapper))]
[JsonSerializable(typeof(LevelMapper))]
internal sealed partial class AnswerRecordsJson : JsonSerializerContext
{
    /// <summary>
    /// Writes the record with its generated writer when it is one of these records (so straight through the code
    /// generated for it and its members), else as the answer records are written.
    /// </summary>
    public static void Write(Utf8JsonWriter writer, object record)
    {
        if (Default.GetTypeInfo(record.GetType()) is { } generated)
        {
            JsonSerializer.Serialize(writer, record, generated);
        }
        else
        {
            JsonSerializer.Serialize(writer, record, record.GetType(), AnswerJson.WriteOptions);
        }
    }
}
