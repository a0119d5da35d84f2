using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;

namespace SlotClient.Game.Net.Json;

/// <summary>Compact JSON output through the framework's writer: every text escaped, numbers in the invariant form.</summary>
internal static class JsonText
{
    /// <summary>Escapes only what JSON requires, so Cyrillic names and separators stay readable.</summary>
    public static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    private static readonly JsonWriterOptions Options = new() { Encoder = Encoder, Indented = false, SkipValidation = false };

    public static string Write(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>(64);
        using (var writer = new Utf8JsonWriter(buffer, Options))
        {
            write(writer);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>A quoted, escaped JSON string.</summary>
    public static string Quote(string text) => "\"" + JsonEncodedText.Encode(text, Encoder).ToString() + "\"";

    /// <summary>
    /// Integers, floats and booleans bare; an absent value as the empty text; nested elements as their values;
    /// a vector as its three coordinates; anything else as its quoted invariant text.
    /// </summary>
    public static void WriteItem(Utf8JsonWriter writer, object? item)
    {
        switch (item)
        {
            case null:
                writer.WriteStringValue(string.Empty);
                break;
            case int number:
                writer.WriteNumberValue(number);
                break;
            case long number:
                writer.WriteNumberValue(number);
                break;
            case float number:
                WriteFloat(writer, number);
                break;
            case double number:
                WriteFloat(writer, number);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case JsonObject element:
                element.WriteValue(writer);
                break;
            case Vector3 vector:
                writer.WriteStartArray();
                WriteFloat(writer, vector.X);
                WriteFloat(writer, vector.Y);
                WriteFloat(writer, vector.Z);
                writer.WriteEndArray();
                break;
            default:
                writer.WriteStringValue(Convert.ToString(item, CultureInfo.InvariantCulture) ?? string.Empty);
                break;
        }
    }

    private static void WriteFloat(Utf8JsonWriter writer, double number)
    {
        // JSON has no literal for these; the framework's named-literal texts keep the output parseable.
        if (double.IsNaN(number))
        {
            writer.WriteStringValue("NaN");
        }
        else if (double.IsPositiveInfinity(number))
        {
            writer.WriteStringValue("Infinity");
        }
        else if (double.IsNegativeInfinity(number))
        {
            writer.WriteStringValue("-Infinity");
        }
        else
        {
            writer.WriteNumberValue(number);
        }
    }

    private static void WriteFloat(Utf8JsonWriter writer, float number)
    {
        if (float.IsFinite(number))
        {
            writer.WriteNumberValue(number);
        }
        else
        {
            WriteFloat(writer, (double)number);
        }
    }
}
