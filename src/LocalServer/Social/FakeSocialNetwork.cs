using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace SlotClient.LocalServer.Social;

/// <summary>
/// A small social network for the desktop, where no real one is reachable: a handful of accounts that know each
/// other, access tokens it issues and can check, and dialogs that end as the last command said. The game server
/// takes a social account only from a token this network issued, never from an id the client names.
/// </summary>
internal sealed class FakeSocialNetwork
{
    /// <summary>The account a log-in dialog picks unless a command names another.</summary>
    public const string DefaultAccountId = "1000000000001";

    public const int TokenByteLength = 24;

    private static readonly SocialProfile[] Accounts =
    [
        new(DefaultAccountId, "Alex Morgan", "Alex", "Morgan", "alex.morgan@example.test", "04/17/1990", "male", "2000000000001", "Springfield", "US", false, 0),
        new("1000000000002", "Maria Lopez", "Maria", "Lopez", "maria@example.test", "11/02/1988", "female", "2000000000002", "Madrid", "ES", false, 30),
        new("1000000000003", "Sam Chen", "Sam", "Chen", "sam@example.test", "02/29", "male", "2000000000003", "Toronto", "CA", true, 12),
        new("1000000000004", "Olga Ivanova", "Olga", "Ivanova", "olga@example.test", "07/08/1979", "female", "2000000000004", "Kazan", "RU", false, 7),
        new("1000000000005", "Tom Baker", "Tom", "Baker", "tom@example.test", "1985", "male", "2000000000005", "Leeds", "GB", false, 0),
    ];

    private readonly ConcurrentDictionary<string, string> _tokens = new(StringComparer.Ordinal);
    private readonly Lock _commandLock = new();
    private SocialDialogOutcome _nextOutcome = SocialDialogOutcome.Succeed;
    private string _nextAccount = DefaultAccountId;

    /// <summary>Every account of the network.</summary>
    public static IReadOnlyList<SocialProfile> Profiles => Accounts;

    /// <summary>The account with this id, or null.</summary>
    public static SocialProfile? Find(string? id)
    {
        foreach (var account in Accounts)
        {
            if (string.Equals(account.Id, id, StringComparison.Ordinal))
            {
                return account;
            }
        }

        return null;
    }

    /// <summary>The friends of an account: everybody knows the default account, and it knows everybody.</summary>
    public static List<SocialProfile> FriendsOf(string id)
    {
        var friends = new List<SocialProfile>();
        foreach (var account in Accounts)
        {
            if (account.Id != id && (id == DefaultAccountId || account.Id == DefaultAccountId))
            {
                friends.Add(account);
            }
        }

        return friends;
    }

    /// <summary>Sets how the next dialog ends and, for a log-in, whose account it opens.</summary>
    public void Command(SocialDialogOutcome outcome, string? accountId)
    {
        lock (_commandLock)
        {
            _nextOutcome = outcome;
            if (Find(accountId) is { } account)
            {
                _nextAccount = account.Id;
            }
        }
    }

    /// <summary>The outcome of a dialog now ending; a cancel or failure applies once, then dialogs succeed again.</summary>
    public SocialDialogOutcome TakeOutcome()
    {
        lock (_commandLock)
        {
            var outcome = _nextOutcome;
            _nextOutcome = SocialDialogOutcome.Succeed;
            return outcome;
        }
    }

    /// <summary>Logs the commanded account in: a fresh token for it.</summary>
    public (string Token, string AccountId) IssueToken()
    {
        string account;
        lock (_commandLock)
        {
            account = _nextAccount;
        }

        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TokenByteLength));
        _tokens[token] = account;
        return (token, account);
    }

    /// <summary>The account a token was issued for, or null for a token this network never issued or revoked.</summary>
    public string? Check(string? token) =>
        token is { Length: > 0 } && _tokens.TryGetValue(token, out var account) ? account : null;

    public void Revoke(string? token)
    {
        if (token is { Length: > 0 })
        {
            _tokens.TryRemove(token, out _);
        }
    }
}
