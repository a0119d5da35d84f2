using System.Text;

namespace SlotClient.Art;

/// <summary>Turns a resource name into a short label and lays it out in as few lines and as large as fits.</summary>
public static class PlaceholderLabel
{
    /// <summary>The words of a name's last path segment, upper case: "ui/btn_spinFast.png" gives BTN, SPIN, FAST.</summary>
    public static List<string> Words(string name)
    {
        var segment = name;
        var slash = Math.Max(segment.LastIndexOf('/'), segment.LastIndexOf('\\'));
        if (slash >= 0 && slash < segment.Length - 1)
        {
            segment = segment[(slash + 1)..];
        }

        var dot = segment.LastIndexOf('.');
        if (dot > 0 && segment.Length - dot <= 5)
        {
            segment = segment[..dot];
        }

        var words = new List<string>();
        var current = new StringBuilder();
        for (var i = 0; i < segment.Length; i++)
        {
            var c = segment[i];
            var boundary = i > 0 && char.IsUpper(c) && char.IsLower(segment[i - 1]);
            if (boundary || !char.IsLetterOrDigit(c))
            {
                Flush(current, words);
            }

            if (char.IsLetterOrDigit(c) && BitmapFont.Supports(c))
            {
                current.Append(char.ToUpperInvariant(c));
            }
        }

        Flush(current, words);
        if (words.Count == 0)
        {
            words.Add("?");
        }

        return words;
    }

    /// <summary>Lines and a whole-pixel scale that fit a box; long words are cut to fit at the smallest scale.</summary>
    internal static TextBlock Fit(List<string> words, float maxWidth, float maxHeight, int maxScale)
    {
        TextBlock? best = null;
        for (var lineCount = 1; lineCount <= Math.Min(3, words.Count); lineCount++)
        {
            var lines = Wrap(words, lineCount);
            var columns = 0;
            foreach (var line in lines)
            {
                columns = Math.Max(columns, BitmapFont.MeasureCells(line));
            }

            var rows = ((lines.Count - 1) * BitmapFont.LineAdvance) + BitmapFont.GlyphHeight;
            var scale = MathF.Min(maxScale, MathF.Min(maxWidth / columns, maxHeight / rows));

            // Whole cells stay crisp; below two pixels a cell a quarter step reads better than one pixel.
            scale = scale >= 2f ? MathF.Floor(scale) : MathF.Floor(scale * 4f) / 4f;
            if (scale >= 1f && (best is null || scale > best.Scale + 0.01f))
            {
                best = new TextBlock(lines, scale);
            }
        }

        if (best is not null)
        {
            return best;
        }

        // Nothing fits even at one pixel a cell: cut each line to the characters that fit.
        var fitChars = Math.Max(1, (int)((maxWidth + 1) / BitmapFont.Advance));
        var maxLines = Math.Clamp((int)((maxHeight + 2) / BitmapFont.LineAdvance), 1, 3);
        var cut = Wrap(words, Math.Min(maxLines, words.Count));
        for (var i = 0; i < cut.Count; i++)
        {
            if (cut[i].Length > fitChars)
            {
                cut[i] = cut[i][..fitChars];
            }
        }

        return new TextBlock(cut, 1);
    }

    /// <summary>Splits words into a number of lines of similar length, keeping their order.</summary>
    private static List<string> Wrap(List<string> words, int lineCount)
    {
        var total = 0;
        foreach (var w in words)
        {
            total += w.Length + 1;
        }

        var target = total / (float)lineCount;
        var lines = new List<string>(lineCount);
        var current = new StringBuilder();
        for (var i = 0; i < words.Count; i++)
        {
            var remainingWords = words.Count - i;
            var remainingLines = lineCount - lines.Count;
            if (current.Length > 0 && (current.Length + words[i].Length >= target || remainingWords < remainingLines) && remainingLines > 1)
            {
                lines.Add(current.ToString());
                current.Clear();
            }

            if (current.Length > 0)
            {
                current.Append(' ');
            }

            current.Append(words[i]);
        }

        lines.Add(current.ToString());
        return lines;
    }

    /// <summary>Whether a lower-case name contains a keyword anywhere.</summary>
    public static bool Has(string lower, string word) => lower.Contains(word, StringComparison.Ordinal);

    /// <summary>Whether a short keyword stands on its own ("bg", "ui/bg_main"), not inside a longer word.</summary>
    public static bool HasWord(string lower, string word)
    {
        var index = lower.IndexOf(word, StringComparison.Ordinal);
        while (index >= 0)
        {
            var end = index + word.Length;
            if ((index == 0 || !char.IsLetter(lower[index - 1])) && (end >= lower.Length || !char.IsLetter(lower[end])))
            {
                return true;
            }

            index = lower.IndexOf(word, end, StringComparison.Ordinal);
        }

        return false;
    }

    private static void Flush(StringBuilder current, List<string> words)
    {
        if (current.Length > 0)
        {
            words.Add(current.ToString());
            current.Clear();
        }
    }
}
