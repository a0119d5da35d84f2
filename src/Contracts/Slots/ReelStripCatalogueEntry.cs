namespace SlotClient.Contracts.Slots;

/// <summary>A machine's strip family and whether it draws every cell as a reel of its own.</summary>
public readonly record struct ReelStripCatalogueEntry(ReelStripFamily Family, bool OneCellReels);
