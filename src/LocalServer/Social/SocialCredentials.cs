namespace SlotClient.LocalServer.Social;

/// <summary>What the stand-in network's log-in dialog takes: an account id and its password; the password is never logged.</summary>
public sealed record SocialCredentials(string AccountId, string Password)
{
    /// <summary>Keeps the password out of any text the record is turned into.</summary>
    public override string ToString() => "SocialCredentials { AccountId = " + AccountId + " }";
}
