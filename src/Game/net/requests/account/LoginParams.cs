namespace SlotClient.Game.Net.Requests.Account;

/// <summary>What a social login adds to the authorisation; each text stays empty unless the login fills it.</summary>
public sealed class LoginParams
{
    /// <summary>The analytics service's device token.</summary>
    public string DevToken { get; set; } = string.Empty;

    /// <summary>The social-network account id.</summary>
    public string ExtId { get; set; } = string.Empty;

    /// <summary>The social network's access token.</summary>
    public string ExtToken { get; set; } = string.Empty;
}
