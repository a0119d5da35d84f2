namespace SlotClient.LocalServer.Store;

/// <summary>What a player starts with on his first login.</summary>
internal static class NewPlayer
{
    public const long StartBalance = 1_000_000L;
    public const int StartLevel = 1;
    public const long StartPoints = 0L;
    public const string NamePrefix = "Player ";

    public const string StartConfig = """{"GdprPolicyAccepted":false,"SentOutSorsRequest":false,"CompletedTutorialList":[]}""";
}
