namespace SlotClient.LocalServer.Endpoints;

/// <summary>
/// The push statistics path ("stt"): a device reports that its player opened the game from a push, the push's data
/// and click time as one JSON object of texts in the form's "data". The report names no player and grants nothing;
/// it is only counted.
/// </summary>
internal static class PushStatisticsEndpoints
{
    public const string MalformedReportMessage = "Malformed push report";

    /// <summary>More entries than a push carries are refused rather than kept.</summary>
    public const int MaxEntries = 64;

    public static void Map(IEndpointRouteBuilder push, ServerContext server) => push.MapRequest("{key}", server, Opened);

    private static Answer Opened(ServerRequest request)
    {
        if (Read(request.Field("data")) is not { } report)
        {
            return Answer.Fail(MalformedReportMessage);
        }

        request.Server.OpenedPushes.Add(report);
        request.Server.Logger.LogInformation("[PushStatisticsEndpoints] An opened push was reported ({Count} entries)", report.Count);
        return Answer.Ok(new JsonObject());
    }

    private static Dictionary<string, string>? Read(string? data)
    {
        if (string.IsNullOrEmpty(data))
        {
            return null;
        }

        try
        {
            if (JsonNode.Parse(data) is not JsonObject entries || entries.Count > MaxEntries)
            {
                return null;
            }

            var report = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (key, value) in entries)
            {
                if (value is not JsonValue text || !text.TryGetValue<string>(out var textValue))
                {
                    return null;
                }

                report[key] = textValue;
            }

            return report;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
