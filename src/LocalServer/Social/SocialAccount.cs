namespace SlotClient.LocalServer.Social;

/// <summary>The social account a log-in proved, or a refusal (<see cref="Id"/> null).</summary>
internal sealed record SocialAccount(string? Id)
{
    public static SocialAccount Denied { get; } = new((string?)null);

    public bool Refused => Id is null;
}
