using System.Text.Json.Nodes;

namespace SlotClient.Game.Frame.Settings;

/// <summary>Reading small values from JSON trees.</summary>
public static class JsonNodeExtension
{
    /// <summary>Elements 0, 1 and 2 of the node as floats; null for an absent node.</summary>
    public static Vector3? GetVector3(this JsonNode? node)
    {
        if (node is null)
        {
            return null;
        }

        return new Vector3(ReadFloat(node[0]), ReadFloat(node[1]), ReadFloat(node[2]));
    }

    /// <summary>A float from a number or a numeric text; 0 for anything else.</summary>
    internal static float ReadFloat(JsonNode? node)
    {
        if (node is not JsonValue value)
        {
            return 0f;
        }

        return value.GetValueKind() switch
        {
            JsonValueKind.Number => value.GetValue<float>(),
            JsonValueKind.String when float.TryParse(value.GetValue<string>(), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => 0f,
        };
    }
}
