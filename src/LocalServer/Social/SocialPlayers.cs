namespace SlotClient.LocalServer.Social;

/// <summary>
/// The game's players behind social accounts: a social player is kept under the login kind "fb" with the account id
/// in place of a device hash, and the stand-in network's accounts that play are players from the first social log-in on.
/// </summary>
internal static class SocialPlayers
{
    public const string LoginKind = "fb";

    /// <summary>Social account ids are longer than this; the game's own player ids never are.</summary>
    public const int MaxPlayerIdLength = 12;

    /// <summary>Makes a player for every account of the network that plays and has none yet.</summary>
    public static void EnsureNetworkPlayers(StoreTransaction store, long now)
    {
        foreach (var account in FakeSocialNetwork.Profiles)
        {
            if (account.Level <= 0)
            {
                continue;
            }

            if (store.Scalar("""
                INSERT INTO players (login_kind, device_hash, name, balance, level, points, config, created)
                VALUES ($kind, $hash, $name, $balance, $level, $points, $config, $now)
                ON CONFLICT (login_kind, device_hash) DO NOTHING RETURNING id;
                """, ("$kind", LoginKind), ("$hash", account.Id), ("$name", account.Name), ("$balance", NewPlayer.StartBalance),
                ("$level", account.Level), ("$points", NewPlayer.StartPoints), ("$config", NewPlayer.StartConfig), ("$now", now)) is long id)
            {
                BonusRows.Create(store, id, now);
                SafeRows.Create(store, id);
            }
        }
    }

    /// <summary>Gives a social player his account's name.</summary>
    public static void TakeName(StoreTransaction store, long playerId, string accountId)
    {
        if (FakeSocialNetwork.Find(accountId) is { } account)
        {
            store.Execute("UPDATE players SET name = $name WHERE id = $id;", ("$name", account.Name), ("$id", playerId));
        }
    }

    /// <summary>The social account of a player, or null for one who logged in otherwise.</summary>
    public static string? AccountOf(StoreTransaction store, long playerId) =>
        store.Scalar("SELECT device_hash FROM players WHERE id = $id AND login_kind = $kind;", ("$id", playerId), ("$kind", LoginKind)) as string;

    /// <summary>The player behind a social account, or null.</summary>
    public static long? PlayerOf(StoreTransaction store, string accountId) =>
        store.Scalar("SELECT id FROM players WHERE login_kind = $kind AND device_hash = $hash;", ("$kind", LoginKind), ("$hash", accountId)) as long?;

    /// <summary>The player's friends who play, as the network knows them: player id, account id, name and level.</summary>
    public static List<(long Id, string AccountId, string Name, int Level)> FriendsWhoPlay(StoreTransaction store, long playerId)
    {
        var list = new List<(long, string, string, int)>();
        if (AccountOf(store, playerId) is not { } account)
        {
            return list;
        }

        foreach (var friend in FakeSocialNetwork.FriendsOf(account))
        {
            using var reader = store.Query("SELECT id, name, level FROM players WHERE login_kind = $kind AND device_hash = $hash;",
                ("$kind", LoginKind), ("$hash", friend.Id));
            if (reader.Read())
            {
                list.Add((reader.GetInt64(0), friend.Id, reader.GetString(1), reader.GetInt32(2)));
            }
        }

        return list;
    }
}
