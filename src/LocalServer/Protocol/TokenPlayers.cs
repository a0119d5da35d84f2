using System.Collections.Concurrent;

namespace SlotClient.LocalServer.Protocol;

/// <summary>
/// Which player each token the store once found belongs to, so a request takes its player's gate before it reads
/// anything. A session row never changes its player, so what is kept stays true; it never lets a request in alone:
/// whether the token is still a live session is read from the store under the gate, and a token found dead is dropped.
/// </summary>
internal sealed class TokenPlayers
{
    // Past this many tokens (most of them revoked by later log-ins) everything kept is let go and found again.
    private const int MostKept = 1 << 16;

    private readonly ConcurrentDictionary<string, TokenPlayer> _players = new(StringComparer.Ordinal);
    private int _added;

    public bool TryGet(string token, out TokenPlayer player) => _players.TryGetValue(token, out player);

    /// <summary>Keeps the player the store found for the token; answers what is kept.</summary>
    public TokenPlayer Remember(string token, long playerId)
    {
        if (Interlocked.Increment(ref _added) > MostKept)
        {
            Interlocked.Exchange(ref _added, 1);
            _players.Clear();
        }

        var player = new TokenPlayer(playerId, Store.SessionTokens.Hash(token));
        _players[token] = player;
        return player;
    }

    public void Forget(string token) => _players.TryRemove(token, out _);

    public int Count => _players.Count;
}
