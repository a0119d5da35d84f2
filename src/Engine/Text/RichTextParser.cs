/*
 * Turns tagged text into the plain string to draw plus a list of runs whose offsets index that
 * string, not the source. Parse walks the source once: TryReadTag decodes a tag, Parse applies it
 * to the bold and italic counters or the colour and size stacks, and StyleOf turns that state into
 * the style of the characters that follow. AppendChar grows the open run, and Flush moves it to
 * the list when the style changes or the text ends. Runs come out in order, without gaps, overlaps
 * or empty entries, which TextLayout relies on when it searches them.
 */
using System.Globalization;
using System.Text;

namespace SlotClient.Engine.Text;

/// <summary>
/// Splits rich text into the displayed characters and styled runs. Understood tags: colour (by name or hex,
/// also the short hex form), size (absolute or percent), bold, italic and line break; tags nest. A tag it does
/// not understand, one that is not closed by '>', or a closing tag with nothing open stays in the text as typed.
/// </summary>
public static class RichTextParser
{
    /// <summary>
    /// Scratch storage, one set per thread. An initialiser on a thread-static field runs for one
    /// thread only, so Parse creates each buffer on first use and clears it before reuse.
    /// </summary>
    [ThreadStatic]
    private static StringBuilder? _builder;

    /// <summary>
    /// Open colour tags, innermost last; removing the last entry brings the enclosing colour back.
    /// </summary>
    [ThreadStatic]
    private static List<Color>? _colors;

    /// <summary>
    /// Open size tags, innermost last. An entry sets one half and leaves the other neutral: size=30
    /// gives (30, 1), size=50% gives (0, 0.5).
    /// </summary>
    [ThreadStatic]
    private static List<(float Absolute, float Scale)>? _sizes;

    /// <summary>
    /// What TryReadTag recognised; None accompanies a false result.
    /// </summary>
    private enum TagKind
    {
        None,
        Bold,
        BoldEnd,
        Italic,
        ItalicEnd,
        Break,
        Color,
        ColorEnd,
        Size,
        SizeEnd,
    }

    /// <summary>Parses rich text into runs (the list is cleared first) and returns the displayed text.</summary>
    public static string Parse(string source, List<RichTextRun> runs, bool richText = true)
    {
        runs.Clear();
        source ??= string.Empty;
        // With nothing to strip, the source instance itself is returned and one default run covers
        // it. Empty text yields no run at all. With richText off, '\r' stays in the text too.
        if (!richText || (source.IndexOf('<') < 0 && source.IndexOf('\r') < 0))
        {
            if (source.Length > 0)
            {
                runs.Add(DefaultRun(0, source.Length));
            }

            return source;
        }

        var sb = _builder ??= new StringBuilder(256);
        var colors = _colors ??= new List<Color>(4);
        var sizes = _sizes ??= new List<(float, float)>(4);
        sb.Clear();
        colors.Clear();
        sizes.Clear();
        // Counters rather than flags, so nested tags of one kind work: in "<b>x<b>y</b>z</b>" the
        // z is still bold.
        var bold = 0;
        var italic = 0;
        var current = DefaultRun(0, 0);

        var i = 0;
        while (i < source.Length)
        {
            var c = source[i];
            // Dropping '\r' turns "\r\n" into a single '\n', the only line separator TextLayout
            // looks for.
            if (c == '\r')
            {
                i++;
                continue;
            }

            if (c == '<' && TryReadTag(source, i, out var end, out var kind, out var color, out var absolute, out var scale))
            {
                var accepted = true;
                switch (kind)
                {
                    case TagKind.Bold:
                        bold++;
                        break;
                    case TagKind.BoldEnd:
                        // A closing tag with nothing open is refused. Control then falls through
                        // to the plain-character path, which copies '<' and lets the rest of the
                        // tag follow as ordinary characters.
                        accepted = bold > 0;
                        if (accepted)
                        {
                            bold--;
                        }

                        break;
                    case TagKind.Italic:
                        italic++;
                        break;
                    case TagKind.ItalicEnd:
                        accepted = italic > 0;
                        if (accepted)
                        {
                            italic--;
                        }

                        break;
                    case TagKind.Color:
                        colors.Add(color);
                        break;
                    case TagKind.ColorEnd:
                        accepted = colors.Count > 0;
                        if (accepted)
                        {
                            colors.RemoveAt(colors.Count - 1);
                        }

                        break;
                    case TagKind.Size:
                        sizes.Add((absolute, scale));
                        break;
                    case TagKind.SizeEnd:
                        accepted = sizes.Count > 0;
                        if (accepted)
                        {
                            sizes.RemoveAt(sizes.Count - 1);
                        }

                        break;
                    case TagKind.Break:
                        // The break joins the open run as a character and leaves the style alone,
                        // so a bold run can span two lines.
                        AppendChar(sb, runs, ref current, '\n');
                        break;
                }

                if (accepted)
                {
                    if (kind != TagKind.Break)
                    {
                        var next = StyleOf(colors, sizes, bold, italic, sb.Length);
                        // A tag that changes nothing, such as a second nested bold, doesn't split
                        // the run. Otherwise the old run must be flushed before current is
                        // overwritten, or its characters would belong to no run.
                        if (!next.SameStyle(current))
                        {
                            Flush(runs, ref current);
                            current = next;
                        }
                    }

                    // Resumes after the '>', so the tag itself never reaches the output.
                    i = end + 1;
                    continue;
                }
            }

            AppendChar(sb, runs, ref current, c);
            i++;
        }

        // The last run has no later style change to close it.
        Flush(runs, ref current);
        return sb.ToString();
    }

    /// <summary>A colour by rich-text name (case-insensitive).</summary>
    public static bool TryGetNamedColor(ReadOnlySpan<char> name, out Color color)
    {
        // The out value is white for an unknown name as well, so callers must look at the result,
        // not the colour.
        color = Color.White;
        if (name.Equals("red", StringComparison.OrdinalIgnoreCase))
        {
            color = new Color(1f, 0f, 0f);
        }
        else if (name.Equals("green", StringComparison.OrdinalIgnoreCase))
        {
            color = new Color(0f, 1f, 0f);
        }
        else if (name.Equals("blue", StringComparison.OrdinalIgnoreCase))
        {
            color = new Color(0f, 0f, 1f);
        }
        else if (name.Equals("yellow", StringComparison.OrdinalIgnoreCase))
        {
            color = new Color(1f, 1f, 0f);
        }
        else if (name.Equals("white", StringComparison.OrdinalIgnoreCase))
        {
            color = new Color(1f, 1f, 1f);
        }
        else if (name.Equals("black", StringComparison.OrdinalIgnoreCase))
        {
            color = new Color(0f, 0f, 0f);
        }
        else if (name.Equals("orange", StringComparison.OrdinalIgnoreCase))
        {
            color = Color.FromBytes(0xFF, 0xA5, 0x00);
        }
        else if (name.Equals("purple", StringComparison.OrdinalIgnoreCase))
        {
            color = Color.FromBytes(0x80, 0x00, 0x80);
        }
        else if (name.Equals("grey", StringComparison.OrdinalIgnoreCase) || name.Equals("gray", StringComparison.OrdinalIgnoreCase))
        {
            color = Color.FromBytes(0x80, 0x80, 0x80);
        }
        else if (name.Equals("cyan", StringComparison.OrdinalIgnoreCase))
        {
            color = new Color(0f, 1f, 1f);
        }
        else if (name.Equals("magenta", StringComparison.OrdinalIgnoreCase))
        {
            color = new Color(1f, 0f, 1f);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// SizeScale must be set to 1 here: the struct's default of 0 would make ResolveSize return 0
    /// for untagged text.
    /// </summary>
    private static RichTextRun DefaultRun(int start, int length) => new() { Start = start, Length = length, SizeScale = 1f };

    /// <summary>
    /// Only the innermost colour and size count; sizes don't multiply. Inside size=200% then
    /// size=50%, the scale is 0.5, not 1.
    /// </summary>
    private static RichTextRun StyleOf(List<Color> colors, List<(float Absolute, float Scale)> sizes, int bold, int italic, int start)
    {
        var run = DefaultRun(start, 0);
        if (colors.Count > 0)
        {
            run.HasColor = true;
            run.Color = colors[^1];
        }

        if (sizes.Count > 0)
        {
            run.AbsoluteSize = sizes[^1].Absolute;
            run.SizeScale = sizes[^1].Scale;
        }

        run.Bold = bold > 0;
        run.Italic = italic > 0;
        return run;
    }

    /// <summary>
    /// Start is taken from the output length when the run gets its first character, so tags in the
    /// source never shift the offsets.
    /// </summary>
    private static void AppendChar(StringBuilder sb, List<RichTextRun> runs, ref RichTextRun current, char c)
    {
        if (current.Length == 0)
        {
            current.Start = sb.Length;
        }

        sb.Append(c);
        current.Length++;
    }

    /// <summary>
    /// Closes the open run. An empty one is skipped, so a tag pair around nothing leaves no entry.
    /// </summary>
    private static void Flush(List<RichTextRun> runs, ref RichTextRun current)
    {
        if (current.Length == 0)
        {
            return;
        }

        // Rejoins neighbours separated only by an empty pair: "a<b></b>b" flushes "a" as (0, 1),
        // then merges "b" into it, giving one run of length 2.
        if (runs.Count > 0 && runs[^1].SameStyle(current) && runs[^1].End == current.Start)
        {
            var last = runs[^1];
            last.Length += current.Length;
            runs[^1] = last;
        }
        else
        {
            runs.Add(current);
        }

        // Leaves current empty and positioned just past the flushed text, so flushing twice adds
        // nothing.
        current.Start += current.Length;
        current.Length = 0;
    }

    /// <summary>
    /// Decodes the tag whose '&lt;' is at open; end receives the index of its '&gt;'. It changes no
    /// parser state, so the caller can still refuse the tag.
    /// </summary>
    private static bool TryReadTag(string s, int open, out int end, out TagKind kind, out Color color, out float absolute, out float scale)
    {
        kind = TagKind.None;
        color = Color.White;
        absolute = 0f;
        scale = 1f;
        end = -1;
        for (var j = open + 1; j < s.Length; j++)
        {
            if (s[j] == '>')
            {
                end = j;
                break;
            }

            // Another '<' before any '>' means this one is literal. In "a < <b>" the first '<' is
            // copied and the second gets its own attempt.
            if (s[j] == '<')
            {
                return false;
            }
        }

        if (end < 0)
        {
            return false;
        }

        // The text between the brackets, excluding both. The first '>' ends it even inside quotes.
        var body = s.AsSpan(open + 1, end - open - 1);
        if (body.Length == 0)
        {
            return false;
        }

        if (body.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.Bold;
        }
        else if (body.Equals("/b", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.BoldEnd;
        }
        else if (body.Equals("i", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.Italic;
        }
        else if (body.Equals("/i", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.ItalicEnd;
        }
        else if (body.Equals("br", StringComparison.OrdinalIgnoreCase) || body.Equals("br/", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.Break;
        }
        else if (body.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.ColorEnd;
        }
        else if (body.Equals("/size", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.SizeEnd;
        }
        else if (body[0] == '#')
        {
            // Short form, with the hash as part of the value passed on.
            if (!Color.TryParseHex(body, out color))
            {
                return false;
            }

            kind = TagKind.Color;
        }
        else if (TryValue(body, "color", out var colorValue))
        {
            // A leading '#' selects hex; anything else must be a known name. On failure the whole
            // tag stays visible as text.
            if (!(colorValue.Length > 0 && colorValue[0] == '#' ? Color.TryParseHex(colorValue, out color) : TryGetNamedColor(colorValue, out color)))
            {
                return false;
            }

            kind = TagKind.Color;
        }
        else if (TryValue(body, "size", out var sizeValue))
        {
            var percent = sizeValue.Length > 0 && sizeValue[^1] == '%';
            var number = percent ? sizeValue[..^1] : sizeValue;
            // Invariant culture keeps "1.5" the same on every machine's locale. Writing the test
            // as !(value > 0f) also rejects NaN, which a plain value <= 0f would let through.
            if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !(value > 0f) || float.IsInfinity(value))
            {
                return false;
            }

            if (percent)
            {
                // 150% becomes 1.5 while absolute stays 0, which is how ResolveSize knows to scale
                // the label's size.
                scale = value / 100f;
            }
            else
            {
                absolute = value;
            }

            kind = TagKind.Size;
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// Reads name=value, where the value may sit in matching single or double quotes. An empty
    /// value, quoted or not, returns false, so the tag remains text.
    /// </summary>
    private static bool TryValue(ReadOnlySpan<char> body, string name, out ReadOnlySpan<char> value)
    {
        value = default;
        if (body.Length <= name.Length || !body.StartsWith(name, StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        var rest = body[name.Length..];
        // Requires '=' directly after the name, so "colors=red" or "color =red" doesn't match.
        if (rest.Length == 0 || rest[0] != '=')
        {
            return false;
        }

        rest = rest[1..];
        // The length check keeps a lone quote from counting as both the opening and the closing
        // one.
        if (rest.Length >= 2 && (rest[0] == '"' || rest[0] == '\'') && rest[^1] == rest[0])
        {
            rest = rest[1..^1];
        }

        value = rest;
        return rest.Length > 0;
    }
}
