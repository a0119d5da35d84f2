namespace SlotClient.LocalServer.Store;

/// <summary>Gifts and gift requests between players. The coins a gift carries are the server's fixed value, never the sender's.</summary>
internal static class GiftRows
{
    public const long GiftValue = 10_000;
    public const string GiftKind = "gift";
    public const string RequestKind = "request";

    /// <summary>The period the sending limits count over: one gift (and one request) per sender and recipient.</summary>
    public const long LimitPeriod = 86_400;

    /// <summary>Gifts (or requests) one player may send, and one player may receive, in a period.</summary>
    public const int DailyLimit = 50;

    public static long SentSince(StoreTransaction store, long senderId, string kind, long since) => (long)store.Scalar(
        "SELECT COUNT(*) FROM gifts WHERE sender_id = $from AND kind = $kind AND created > $since;",
        ("$from", senderId), ("$kind", kind), ("$since", since))!;

    public static long ReceivedSince(StoreTransaction store, long recipientId, string kind, long since) => (long)store.Scalar(
        "SELECT COUNT(*) FROM gifts WHERE recipient_id = $to AND kind = $kind AND created > $since;",
        ("$to", recipientId), ("$kind", kind), ("$since", since))!;

    public static bool SentToSince(StoreTransaction store, long senderId, long recipientId, string kind, long since) =>
        store.Scalar("SELECT 1 FROM gifts WHERE sender_id = $from AND recipient_id = $to AND kind = $kind AND created > $since LIMIT 1;",
            ("$from", senderId), ("$to", recipientId), ("$kind", kind), ("$since", since)) is not null;

    public static void Send(StoreTransaction store, long senderId, long recipientId, string kind, long now) => store.Execute("""
        INSERT INTO gifts (recipient_id, sender_id, kind, value, token, created) VALUES ($to, $from, $kind, $value, $token, $now);
        """, ("$to", recipientId), ("$from", senderId), ("$kind", kind), ("$value", kind == GiftKind ? GiftValue : 0),
        ("$token", SessionTokens.Create()), ("$now", now));

    public static List<GiftMapper> Pending(StoreTransaction store, long recipientId)
    {
        using var reader = store.Query("""
            SELECT g.id, p.name, g.kind, g.value, g.token, p.login_kind, p.device_hash FROM gifts g JOIN players p ON p.id = g.sender_id
            WHERE g.recipient_id = $id AND g.collected = 0 ORDER BY g.id;
            """, ("$id", recipientId));
        var list = new List<GiftMapper>();
        while (reader.Read())
        {
            // Only a social sender's account id is his to show; a device hash never leaves the store. The client
            // asks the network for the names of the senders by this id.
            var account = reader.GetString(5) == "fb" ? reader.GetString(6) : string.Empty;
            list.Add(new GiftMapper
            {
                id = checked((int)reader.GetInt64(0)),
                name = reader.GetString(1),
                avatar = string.Empty,
                type = reader.GetString(2),
                value = reader.GetInt64(3).ToString(System.Globalization.CultureInfo.InvariantCulture),
                from = account,
                token = reader.GetString(4),
                extId = account,
            });
        }

        return list;
    }

    /// <summary>Marks the recipient's own uncollected gifts with these tokens collected; returns the coins they carried.</summary>
    public static long Collect(StoreTransaction store, long recipientId, IEnumerable<string> tokens)
    {
        long total = 0;
        foreach (var token in tokens)
        {
            if (store.Scalar("""
                UPDATE gifts SET collected = 1 WHERE recipient_id = $id AND token = $token AND collected = 0 RETURNING value;
                """, ("$id", recipientId), ("$token", token)) is long value)
            {
                total = checked(total + value);
            }
        }

        return total;
    }
}
