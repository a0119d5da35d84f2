namespace SlotClient.LocalServer.Social;

/// <summary>A payment the stand-in network took: its id, the paying account, the product and the Unix time it was taken.</summary>
internal sealed record CanvasPayment(string Id, string AccountId, string ProductId, long Time);
