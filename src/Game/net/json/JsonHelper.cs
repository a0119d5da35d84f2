using System.Text;
using System.Text.Json.Nodes;
using NodeObject = System.Text.Json.Nodes.JsonObject;

namespace SlotClient.Game.Net.Json;

/// <summary>Flat string maps to JSON and JSON objects to (name, integer) lists.</summary>
public static class JsonHelper
{
    /// <summary>"{" + each pair as "key": "value" (a blank after the colon), joined with "," + "}"; keys and values escaped.</summary>
    public static string ConvertToJson(IEnumerable<KeyValuePair<string, string>> map)
    {
        var text = new StringBuilder("{");
        var first = true;
        foreach (var pair in map)
        {
            if (!first)
            {
                text.Append(',');
            }

            first = false;
            text.Append(JsonText.Quote(pair.Key)).Append(": ").Append(JsonText.Quote(pair.Value ?? string.Empty));
        }

        return text.Append('}').ToString();
    }

    /// <summary>The members of a JSON object in order, each value read as an integer (0 when it is none).</summary>
    public static List<KeyValuePair<string, int>> ConvertToKeyValueList(JsonNode? node)
    {
        var list = new List<KeyValuePair<string, int>>();
        if (node is not NodeObject members)
        {
            return list;
        }

        foreach (var member in members)
        {
            list.Add(new KeyValuePair<string, int>(member.Key, ReadInt(member.Value)));
        }

        return list;
    }

    private static int ReadInt(JsonNode? node)
    {
        if (node is not System.Text.Json.Nodes.JsonValue value)
        {
            return 0;
        }

        switch (value.GetValueKind())
        {
            case JsonValueKind.Number:
                if (value.TryGetValue<int>(out var whole))
                {
                    return whole;
                }

                return (int)System.Math.Clamp(System.Math.Truncate(value.GetValue<double>()), int.MinValue, int.MaxValue);
            case JsonValueKind.String:
                var text = value.GetValue<string>();
                if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed))
                {
                    return parsed;
                }

                return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
                    ? (int)System.Math.Clamp(System.Math.Truncate(real), int.MinValue, int.MaxValue)
                    : 0;
            default:
                return 0;
        }
    }
}
