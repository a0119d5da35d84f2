namespace SlotClient.LocalServer.Store;

/// <summary>
/// The store orders credited so far (each order id once, whoever sends it), the purchase tokens they were credited
/// under (each token once, whatever order id it comes with) and the premium status points the purchases brought.
/// </summary>
internal static class PurchaseRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS purchases (
            order_id   TEXT    PRIMARY KEY,
            player_id  INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
            product_id TEXT    NOT NULL,
            credited   INTEGER NOT NULL,
            created    INTEGER NOT NULL
        );
        CREATE TABLE IF NOT EXISTS purchase_tokens (
            token    TEXT PRIMARY KEY,
            order_id TEXT NOT NULL
        );
        CREATE TABLE IF NOT EXISTS status_points (
            player_id INTEGER PRIMARY KEY REFERENCES players (id) ON DELETE CASCADE,
            points    INTEGER NOT NULL
        );
        """;

    /// <summary>Claims the order for the player; false when the order was credited before.</summary>
    public static bool Claim(StoreTransaction store, string orderId, long playerId, string productId, long credited, long now) => store.Execute(
        "INSERT INTO purchases (order_id, player_id, product_id, credited, created) VALUES ($order, $id, $product, $credited, $now) ON CONFLICT (order_id) DO NOTHING;",
        ("$order", orderId), ("$id", playerId), ("$product", productId), ("$credited", credited), ("$now", now)) == 1;

    /// <summary>The order a purchase token was credited under, or null when it never was.</summary>
    public static string? OrderOfToken(StoreTransaction store, string token) =>
        store.Scalar("SELECT order_id FROM purchase_tokens WHERE token = $token;", ("$token", token)) as string;

    /// <summary>Claims the purchase token for the order; false when the token was credited before.</summary>
    public static bool ClaimToken(StoreTransaction store, string token, string orderId) => store.Execute(
        "INSERT INTO purchase_tokens (token, order_id) VALUES ($token, $order) ON CONFLICT (token) DO NOTHING;",
        ("$token", token), ("$order", orderId)) == 1;

    /// <summary>The player an order was credited to, or null when it never was.</summary>
    public static long? OwnerOf(StoreTransaction store, string orderId) =>
        store.Scalar("SELECT player_id FROM purchases WHERE order_id = $order;", ("$order", orderId)) is long owner ? owner : null;

    public static long StatusPoints(StoreTransaction store, long playerId) =>
        store.Scalar("SELECT points FROM status_points WHERE player_id = $id;", ("$id", playerId)) is long points ? points : 0L;

    public static void AddStatusPoints(StoreTransaction store, long playerId, long points)
    {
        if (points <= 0)
        {
            return;
        }

        store.Execute("""
            INSERT INTO status_points (player_id, points) VALUES ($id, $points)
            ON CONFLICT (player_id) DO UPDATE SET points = points + $points;
            """, ("$id", playerId), ("$points", points));
    }
}
