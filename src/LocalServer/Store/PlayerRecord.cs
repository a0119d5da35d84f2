namespace SlotClient.LocalServer.Store;

/// <summary>One stored player as the endpoints read it; coin amounts and points are 64-bit.</summary>
internal sealed record PlayerRecord(
    long Id,
    string LoginKind,
    string Name,
    long Balance,
    int Level,
    long Points,
    int LoginCount,
    string Config,
    long Created);
