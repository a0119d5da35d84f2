namespace SlotClient.Art.Symbols;

/// <summary>What an animal head pictogram is made of: coat and muzzle colours, ears, snout, eyes and an extra.</summary>
internal readonly record struct AnimalParts(uint Coat, uint Muzzle, string Ears, string Snout, string Eyes = "normal", string Extra = "none", uint Third = 0xFFFFFF);
