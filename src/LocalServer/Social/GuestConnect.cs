using System.Globalization;

namespace SlotClient.LocalServer.Social;

/// <summary>
/// A guest who connects a social account keeps his player. The guest proves himself with his live session token
/// ("connectToken") beside his player id ("connect"); an id alone never picks a player. When the account has no player
/// yet, the guest's player becomes the account's. When it has one, nothing changes until the player has chosen which
/// to keep ("keep" = "guest" or "social"): without a choice the reception answers with both players for him to choose.
/// </summary>
internal static class GuestConnect
{
    public const string TokenField = "connectToken";
    public const string KeepField = "keep";
    public const string KeepGuest = "guest";
    public const string KeepSocial = "social";

    /// <summary>The reception answer's block that asks for the choice.</summary>
    public const string ChoiceKey = "connectChoice";

    /// <summary>The login kind an account's former player is kept under once the guest's took the account.</summary>
    public const string ReleasedKind = "fb_released";

    /// <summary>
    /// Binds the account to the proven guest's player when it has none (or when the player chose the guest's);
    /// the choice to make when both have one and nothing was chosen yet; null when the log-in goes on as it is.
    /// </summary>
    public static Task<JsonObject?> BindAsync(ServerRequest request, string accountId)
    {
        if (!long.TryParse(request.Field(FormFields.Connect), NumberStyles.None, CultureInfo.InvariantCulture, out var guestId) || guestId <= 0
            || request.Field(TokenField) is not { } session || !SessionTokens.IsWellFormed(session))
        {
            return Task.FromResult<JsonObject?>(null);
        }

        var keep = request.Field(KeepField);

        // The proof is read in the same unit as the change, so a session revoked meanwhile binds nothing.
        return request.Server.Store.WriteAsync<JsonObject?>(store =>
        {
            if (ProvenGuest(store, guestId, session) is not { } guest)
            {
                return null;
            }

            var owner = SocialPlayers.PlayerOf(store, accountId);
            if (owner == guest.Id || string.Equals(keep, KeepSocial, StringComparison.Ordinal))
            {
                return null;
            }

            if (owner is long social)
            {
                if (!string.Equals(keep, KeepGuest, StringComparison.Ordinal))
                {
                    return Choice(guest, store.Player(social));
                }

                // The player chose the guest's progress: the account's former player stays stored, out of reach.
                store.Execute("UPDATE players SET login_kind = $kind, device_hash = $hash WHERE id = $id;",
                    ("$kind", ReleasedKind), ("$hash", accountId + ":" + social.ToString(CultureInfo.InvariantCulture)), ("$id", social));
                store.Execute("DELETE FROM sessions WHERE player_id = $id;", ("$id", social));
            }

            store.Execute("UPDATE players SET login_kind = $kind, device_hash = $hash WHERE id = $id;",
                ("$kind", SocialPlayers.LoginKind), ("$hash", accountId), ("$id", guest.Id));
            return null;
        });
    }

    /// <summary>The guest whose live session the token is, when he is the player the id names; null otherwise.</summary>
    private static PlayerRecord? ProvenGuest(StoreTransaction store, long guestId, string session)
    {
        var owner = store.Scalar("SELECT player_id FROM sessions WHERE token_hash = $token;", ("$token", SessionTokens.Hash(session)));
        if (owner is not long id || id != guestId)
        {
            return null;
        }

        var player = store.Player(id);
        return player.LoginKind is "guest" or "undefined" ? player : null;
    }

    private static JsonObject Choice(PlayerRecord guest, PlayerRecord social) => new()
    {
        [ChoiceKey] = new JsonObject
        {
            [KeepGuest] = Describe(guest),
            [KeepSocial] = Describe(social),
        },
    };

    private static JsonObject Describe(PlayerRecord player) => new()
    {
        ["name"] = player.Name,
        ["level"] = player.Level,
        ["balance"] = player.Balance,
    };
}
