namespace SlotClient.Art.Symbols;

/// <summary>One stroke of a glyph: x, y points, and whether round letterings draw it as a curve.</summary>
internal sealed record GlyphStroke(bool Curve, float[] Points);
