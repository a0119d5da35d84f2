namespace SlotClient.Contracts.User;

/// <summary>The level reached, the next one and the feature unlock levels.</summary>
public sealed class LevelMapper
{
    public LevelInfo? current;

    public LevelInfo? next;

    public RestrictMapper? restrict;
}
