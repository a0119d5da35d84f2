using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using SlotClient.Contracts.Slots;
using SlotClient.Contracts.User;

namespace SlotClient.LocalServer.Protocol;

/// <summary>
/// The spin answer's records written by code generated at build time instead of by reflection over their members,
/// with the answer records' own settings (<see cref="AnswerJson.WriteOptions"/>: every public field, null members left
/// out), so they are written byte for byte as before. Any other record is written as before.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(SlotMapper))]
[JsonSerializable(typeof(UserMapper))]
[JsonSerializable(typeof(NotificationMapper))]
[JsonSerializable(typeof(LevelMapper))]
internal sealed partial class AnswerRecordsJson : JsonSerializerContext
{
    /// <summary><see cref="AnswerJson.WriteOptions"/> with these records' generated writers first.</summary>
    public static JsonSerializerOptions WriteOptions { get; } = CreateWriteOptions();

    private static JsonSerializerOptions CreateWriteOptions()
    {
        var options = new JsonSerializerOptions(AnswerJson.WriteOptions)
        {
            TypeInfoResolver = JsonTypeInfoResolver.Combine(Default, new DefaultJsonTypeInfoResolver()),
        };
        options.MakeReadOnly();
        return options;
    }
}
