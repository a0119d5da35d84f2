using System.Numerics;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Raylib;

/// <summary>The screen rectangle a draw command may touch: a quad's corners (it may be turned or mirrored), a text's run.</summary>
internal static class QuadBounds
{
    /// <summary>The rectangle around the command's four corners.</summary>
    public static Rect Of(in DrawCommand command) => Rect.FromMinMax(
        Vector2.Min(Vector2.Min(command.P0, command.P1), Vector2.Min(command.P2, command.P3)),
        Vector2.Max(Vector2.Max(command.P0, command.P1), Vector2.Max(command.P2, command.P3)));

    /// <summary>
    /// The part of the screen a quad or text command may draw in: a quad's corners, a text as wide as the font measures
    /// its longest line and as high as its lines, grown by half its size and its outline for glyphs reaching past their
    /// advance. An empty text draws nothing (an empty box); false for a text when there is no font to measure it.
    /// </summary>
    public static bool TryOf(in DrawCommand command, IFontMetrics? fonts, out Rect box)
    {
        box = default;
        if (command.Kind != DrawKind.Text)
        {
            box = Of(in command);
            return true;
        }

        if (string.IsNullOrEmpty(command.Text) || command.FontSize <= 0f)
        {
            return true;
        }

        if (fonts is null)
        {
            return false;
        }

        var lines = 1;
        var widest = 0f;
        var start = 0;
        var text = command.Text.AsSpan();
        for (var i = 0; i <= text.Length; i++)
        {
            if (i == text.Length || text[i] == '\n')
            {
                widest = MathF.Max(widest, fonts.MeasureWidth(text[start..i], command.FontSize));
                lines += i < text.Length ? 1 : 0;
                start = i + 1;
            }
        }

        var pad = MathF.Max(0f, command.OutlineWidth) + (command.FontSize * 0.5f) + 1f;
        box = Rect.FromMinMax(
            new Vector2(command.P0.X - pad, command.P0.Y - pad),
            new Vector2(command.P0.X + widest + pad, command.P0.Y + (lines * fonts.LineHeight(command.FontSize)) + pad));
        return true;
    }
}
