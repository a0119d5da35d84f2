namespace SlotClient.Game.Shop.Store;

/// <summary>A product registered with the store: its id, its price in cents and its localised title.</summary>
public sealed record StoreProduct(string Id, int PriceInCents, string Title);
