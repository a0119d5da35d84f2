namespace SlotClient.Art.Symbols;

/// <summary>A machine's colours: its tile from top to bottom, its frame, its accent (banners, glow) and its five card colours.</summary>
internal sealed record MachinePalette(uint TileTop, uint TileBottom, uint Frame, uint Accent, uint[] Cards);
