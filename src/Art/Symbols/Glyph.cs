namespace SlotClient.Art.Symbols;

/// <summary>One character's skeleton: its advance width and strokes, on the stroke font's grid.</summary>
internal sealed record Glyph(float Width, GlyphStroke[] Strokes);
