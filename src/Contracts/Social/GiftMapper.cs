namespace SlotClient.Contracts.Social;

/// <summary>One gift waiting in the inbox.</summary>
public sealed class GiftMapper
{
    public int id;

    /// <summary>Sender's name.</summary>
    public string name = string.Empty;

    public string avatar = string.Empty;

    public string type = "coins";

    /// <summary>Amount.</summary>
    public string value = string.Empty;

    public string from = string.Empty;

    public string token = string.Empty;

    /// <summary>The sender's social-network id.</summary>
    public string extId = string.Empty;
}
