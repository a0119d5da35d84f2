using SlotClient.Engine.Preferences;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>
/// The launch record in the plain preferences under "MiniGame": the scenes pick their free or paid layout from it and
/// every mini-game request puts its paid flag into the path, so it is written before the first request is built.
/// </summary>
public static class MiniGameStorage
{
    public const string SaveKey = "MiniGame";

    public static void Save(SavedMiniGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        Preferences.SetString(SaveKey, JsonSerializer.Serialize(game));
    }

    public static SavedMiniGame? Load()
    {
        if (!Preferences.HasKey(SaveKey))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<SavedMiniGame>(Preferences.GetString(SaveKey));
        }
        catch (JsonException)
        {
            // A damaged record counts as none: the game is then free, as with nothing stored.
            return null;
        }
    }

    public static void Clear() => Preferences.DeleteKey(SaveKey);

    public static bool IsPaidGame() => Load()?.IsPaid ?? false;
}
