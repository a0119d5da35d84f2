using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace SlotClient.LocalServer.Social;

/// <summary>
/// A small social network for the desktop, where no real one is reachable: a handful of accounts that know each
/// other, each with a password drawn at the network's start, access tokens it issues only to whoever presents an
/// account's password and can check, and dialogs that end as the last test command said. The game server takes a
/// social account only from a token this network issued, never from an id the client names.
/// </summary>
internal sealed class FakeSocialNetwork
{
    /// <summary>The desktop's own account: the App is handed its password at start.</summary>
    public const string DefaultAccountId = "1000000000001";

    public const int PasswordByteLength = 24;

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
    private readonly Dictionary<string, string> _passwords = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, CanvasPayment> _payments = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<(string AccountId, string Link)> _posts = new();
    private readonly Lock _commandLock = new();
    private SocialDialogOutcome _nextOutcome = SocialDialogOutcome.Succeed;

    public FakeSocialNetwork()
    {
        foreach (var account in Accounts)
        {
            _passwords[account.Id] = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(PasswordByteLength));
        }
    }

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

    /// <summary>Sets how the next dialog ends.</summary>
    public void Command(SocialDialogOutcome outcome)
    {
        lock (_commandLock)
        {
            _nextOutcome = outcome;
        }
    }

    /// <summary>The credentials of an account of this network, or null for an id it does not know.</summary>
    public SocialCredentials? Credentials(string? accountId) =>
        Find(accountId) is { } account ? new SocialCredentials(account.Id, _passwords[account.Id]) : null;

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

    /// <summary>Logs the account in when the password is its own: a fresh token for it; null otherwise.</summary>
    public string? IssueToken(string? accountId, string? password)
    {
        if (Find(accountId) is not { } account || password is null
            || !CryptographicOperations.FixedTimeEquals(System.Text.Encoding.UTF8.GetBytes(_passwords[account.Id]), System.Text.Encoding.UTF8.GetBytes(password)))
        {
            return null;
        }

        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TokenByteLength));
        _tokens[token] = account.Id;
        return token;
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

    /// <summary>Takes a payment of the account for the product: the network's record of it, under a fresh id.</summary>
    public CanvasPayment RecordPayment(string accountId, string productId, long unixTime)
    {
        var payment = new CanvasPayment("CP." + unixTime.ToString(System.Globalization.CultureInfo.InvariantCulture) + "." + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8)), accountId, productId, unixTime);
        _payments[payment.Id] = payment;
        return payment;
    }

    /// <summary>Keeps a link the account shared on its wall.</summary>
    public void RecordPost(string accountId, string link) => _posts.Enqueue((accountId, link));

    /// <summary>The links the account shared, oldest first.</summary>
    public List<string> PostsOf(string accountId)
    {
        var list = new List<string>();
        foreach (var post in _posts)
        {
            if (post.AccountId == accountId)
            {
                list.Add(post.Link);
            }
        }

        return list;
    }

    /// <summary>The payment this network took under the id, or null for one it never took.</summary>
    public CanvasPayment? FindPayment(string? paymentId) =>
        paymentId is { Length: > 0 } && _payments.TryGetValue(paymentId, out var payment) ? payment : null;

    /// <summary>The payments the account made, oldest first.</summary>
    public List<CanvasPayment> PaymentsOf(string accountId)
    {
        var list = new List<CanvasPayment>();
        foreach (var payment in _payments.Values)
        {
            if (payment.AccountId == accountId)
            {
                list.Add(payment);
            }
        }

        list.Sort(static (a, b) => a.Time != b.Time ? a.Time.CompareTo(b.Time) : string.CompareOrdinal(a.Id, b.Id));
        return list;
    }
}
