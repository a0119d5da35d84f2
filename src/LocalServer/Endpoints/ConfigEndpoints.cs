/*
 * Saves the player's configuration sent in the form's "data" field. Set passes the text through
 * Normalize, which checks it and rebuilds it from known keys, and writes the result to the
 * player's row; a null result means refusal, and nothing is stored.
 */
using System.Text.Json;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>"config/set": the player's configuration record, stored as given once it has the record's shape.</summary>
internal static class ConfigEndpoints
{
    public const string InvalidConfigMessage = "Invalid configuration";
    public const int MaxConfigLength = 16 * 1024;

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("config/set", server, Set);
    }

    private static async Task<Answer> Set(PlayerRequest request)
    {
        var normalized = Normalize(request.Field("data"));
        if (normalized is null)
        {
            return Answer.Fail(InvalidConfigMessage);
        }

        await request.Server.Store.WriteAsync(store => store.Execute(
            "UPDATE players SET config = $config WHERE id = $id;", ("$config", normalized), ("$id", request.Player.Id)));
        return Answer.Ok(new JsonObject());
    }

    /// <summary>Only the record's own keys are kept, so "user/auth" hands back exactly a configuration record.</summary>
    public static string? Normalize(string? text)
    {
        // Length is counted in characters and checked before parsing, so an oversized text is
        // never parsed.
        if (string.IsNullOrEmpty(text) || text.Length > MaxConfigLength)
        {
            return null;
        }

        try
        {
            // Arrays, plain values and the JSON text "null" all fail this test, as only an object
            // can be a configuration.
            if (JsonNode.Parse(text) is not JsonObject config)
            {
                return null;
            }

            var tutorials = new JsonArray();
            if (config["CompletedTutorialList"] is JsonArray list)
            {
                foreach (var item in list)
                {
                    // One entry that is not text refuses the whole configuration instead of being
                    // dropped.
                    if (item is not JsonValue value || !value.TryGetValue<string>(out var name))
                    {
                        return null;
                    }

                    tutorials.Add(name);
                }
            }
            else if (config["CompletedTutorialList"] is not null)
            {
                // A list that is absent or null gives an empty list; any other type, such as a
                // number, is refused.
                return null;
            }

            // Built afresh, so unknown keys vanish and missing ones get defaults:
            // {"GdprPolicyAccepted":true,"x":1} becomes that flag as true, SentOutSorsRequest as
            // false and an empty list.
            return new JsonObject
            {
                ["GdprPolicyAccepted"] = Flag(config["GdprPolicyAccepted"]),
                ["SentOutSorsRequest"] = Flag(config["SentOutSorsRequest"]),
                ["CompletedTutorialList"] = tutorials,
            }.ToJsonString();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Anything but a JSON true counts as false, including the text "true"; unlike a bad list, it
    /// does not cause a refusal.
    /// </summary>
    private static bool Flag(JsonNode? node) => node is JsonValue value && value.TryGetValue<bool>(out var flag) && flag;
}
