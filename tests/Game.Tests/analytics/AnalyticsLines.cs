using System.Text.Json.Nodes;
using SlotClient.Game.Analytics.Services;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>What the recording sinks wrote to "analytics.log", read the way the tests compare it.</summary>
internal static class AnalyticsLines
{
    private const string Custom = "devtodev custom ";

    public static List<string> Read() => File.Exists(AnalyticsLog.Path) ? [.. File.ReadAllLines(AnalyticsLog.Path)] : [];

    /// <summary>devtodev's custom events whose names start with one of the prefixes, in order, as "name {parameters}".</summary>
    public static List<string> Events(params string[] prefixes)
    {
        var found = new List<string>();
        foreach (var line in Read())
        {
            if (!line.StartsWith(Custom, StringComparison.Ordinal))
            {
                continue;
            }

            var entry = line[Custom.Length..];
            if (Array.Exists(prefixes, prefix => entry.StartsWith(prefix, StringComparison.Ordinal)))
            {
                found.Add(entry);
            }
        }

        return found;
    }

    /// <summary>The names alone of <see cref="Events"/>.</summary>
    public static List<string> Names(params string[] prefixes) => Events(prefixes).ConvertAll(static entry => entry[..entry.IndexOf(" {", StringComparison.Ordinal)]);

    /// <summary>The parameters of the last custom event of that name.</summary>
    public static JsonObject Parameters(string name)
    {
        var entry = Events(name + " ").FindLast(_ => true);
        Assert.NotNull(entry);
        return JsonNode.Parse(entry![(name.Length + 1)..])!.AsObject();
    }
}
