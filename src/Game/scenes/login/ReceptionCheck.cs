namespace SlotClient.Game.Scenes.Login;

/// <summary>Whether a reception answer lets the log-in go on: "success" true with a game-server "url" and a "token".</summary>
public static class ReceptionCheck
{
    /// <summary>Null when the answer is usable, else the server's message (empty when it sent none).</summary>
    public static string? Problem(string? answer)
    {
        if (string.IsNullOrWhiteSpace(answer))
        {
            return string.Empty;
        }

        try
        {
            using var document = JsonDocument.Parse(answer);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return string.Empty;
            }

            var message = root.TryGetProperty("message", out var m) && m.ValueKind == JsonValueKind.String ? m.GetString() ?? string.Empty : string.Empty;
            var success = root.TryGetProperty("success", out var s) && s.ValueKind == JsonValueKind.True;
            if (!success || !root.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Object)
            {
                return message;
            }

            return HasText(data, "url") && HasText(data, "token") ? null : message;
        }
        catch (JsonException)
        {
            return string.Empty;
        }
    }

    private static bool HasText(JsonElement data, string key) =>
        data.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 };
}
