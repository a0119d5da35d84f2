using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using SlotClient.Contracts.Converters;

namespace SlotClient.Contracts;

/// <summary>
/// How answer records meet JSON: the client reads with <see cref="ReadOptions"/> (the typed mapping rules), the local
/// server writes with <see cref="WriteOptions"/>. Record fields carry their JSON keys as names, case-sensitive.
/// </summary>
public static class AnswerJson
{
    /// <summary>
    /// Typed reading: unknown keys ignored; a missing record inside a read object becomes a default record, a missing
    /// list an empty one, a missing or null text the empty text; raw-only members stay absent. A value of the wrong kind
    /// (text for a number, an object for a list, a list for a record, a number for a text…) reads as if its key were
    /// missing, so it costs only its own field: reading a JSON object never fails on its values.
    /// </summary>
    public static JsonSerializerOptions ReadOptions { get; } = CreateReadOptions();

    /// <summary>Writing: every public field, absent (null) members left out so they read back as missing.</summary>
    public static JsonSerializerOptions WriteOptions { get; } = CreateWriteOptions();

    /// <summary>A record as a JSON node, for writers that assemble their answer from nodes.</summary>
    public static System.Text.Json.Nodes.JsonNode ToNode<T>(T record) =>
        JsonSerializer.SerializeToNode(record, WriteOptions) ?? throw new ArgumentNullException(nameof(record));

    private static JsonSerializerOptions CreateReadOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { MappingRules.Apply } },
        };
        options.Converters.Add(new LenientInt32Converter());
        options.Converters.Add(new LenientInt64Converter());
        options.Converters.Add(new LenientSingleConverter());
        options.Converters.Add(new LenientDoubleConverter());
        options.Converters.Add(new LenientBooleanConverter());
        options.Converters.Add(new LenientStringConverter());
        options.MakeReadOnly();
        return options;
    }

    private static JsonSerializerOptions CreateWriteOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        options.MakeReadOnly();
        return options;
    }
}
