namespace SlotClient.App;

/// <summary>How the App starts its local server.</summary>
/// <param name="DataDirectory">Folder of the server's database.</param>
/// <param name="Seed">Seed of the server's random source; null draws one.</param>
/// <param name="Port">Port to listen on (0 picks a free one).</param>
/// <param name="InMemory">Keep everything in memory (nothing written).</param>
/// <param name="ReceiptKey">The public key of the store whose receipts the server credits (the store stand-in's); null credits none.</param>
internal sealed record ServerLaunchOptions(string DataDirectory, int? Seed, int Port = 0, bool InMemory = false, string? ReceiptKey = null);
