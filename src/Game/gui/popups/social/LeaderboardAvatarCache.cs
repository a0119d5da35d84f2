namespace SlotClient.Game.Gui.Popups.Social;

/// <summary>
/// The pictures the leaderboard rows showed last, shared by every row for the whole run, so scrolling back does not
/// download them again. It holds at most 50; the 51st pushes out the oldest and destroys its texture.
/// </summary>
public static class LeaderboardAvatarCache
{
    public const int AvatarsCacheSize = 50;

    private static readonly List<KeyValuePair<string, Texture2D>> Cache = [];

    public static int Count => Cache.Count;

    /// <summary>The cached picture of the id, made the newest; nothing for a silhouette or an unknown id.</summary>
    public static Texture2D? Pull(string id, bool isSilhouette)
    {
        if (isSilhouette)
        {
            return null;
        }

        for (var i = 0; i < Cache.Count; i++)
        {
            if (Cache[i].Key == id)
            {
                var hit = Cache[i];
                Cache.RemoveAt(i);
                Cache.Add(hit);
                return hit.Value;
            }
        }

        return null;
    }

    public static void Add(string id, Texture2D texture)
    {
        foreach (var (key, _) in Cache)
        {
            if (key == id)
            {
                return;
            }
        }

        Cache.Add(new(id, texture));
        if (Cache.Count > AvatarsCacheSize)
        {
            EngineObject.Destroy(Cache[0].Value);
            Cache.RemoveAt(0);
        }
    }

    public static void Clear() => Cache.Clear();
}
