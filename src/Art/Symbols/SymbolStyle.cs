namespace SlotClient.Art.Symbols;

/// <summary>How a machine lays its pictograms' bodies down: ink outline width and colour, smooth or two-tone shading, gloss.</summary>
internal sealed record SymbolStyle(float Outline, uint Ink, bool CelShading, float Gloss);
