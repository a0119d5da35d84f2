/*
 * Breaks parsed rich text into positioned lines and segments that a renderer can draw directly.
 * SetText parses and Build lays out: LayoutAt splits the text at '\n', LayoutParagraph chooses the
 * breaks, EmitLine records each line with its segments, and Place shifts everything to the
 * alignment. Measuring depends on _fonts and _baseSize, which Build and MeasurePreferredWidth set
 * first. SetText leaves the old lines and segments in place, so Build must run again before they
 * are read. The exposed spans view the internal lists directly and must not be held across SetText
 * or Build.
 */
using System.Runtime.InteropServices;

namespace SlotClient.Engine.Text;

/// <summary>
/// Rich text broken into lines and styled segments for a rectangle. The text is parsed only when it changes;
/// laying out again (another size or rectangle) reuses the parsed runs and the lists, and the strings handed
/// to the renderer are cut once per piece and kept until the text changes.
/// </summary>
public sealed class TextLayout
{
    /// <summary>
    /// Slack for rounding in summed widths and heights: in a width of 100, a line of 100.005 still
    /// fits and one of 100.02 doesn't.
    /// </summary>
    private const float Epsilon = 0.01f;

    private readonly List<RichTextRun> _runs = new(4);
    private readonly List<TextLine> _lines = new(4);
    private readonly List<TextSegment> _segments = new(4);
    /// <summary>
    /// Substrings already cut from _display, keyed by start and length; they are valid for the
    /// current text only.
    /// </summary>
    private readonly Dictionary<long, string> _pieces = [];
    private string _source = string.Empty;
    private string _display = string.Empty;
    private bool _richText = true;
    private IFontMetrics? _fonts;
    /// <summary>
    /// Size that untagged and percentage runs resolve against while measuring. It changes with each
    /// size tried, whereas FontSize is set once a layout pass completes.
    /// </summary>
    private float _baseSize;
    /// <summary>
    /// Top of the next line during a pass; after the last line it equals the total height.
    /// </summary>
    private float _cursorY;
    /// <summary>
    /// Set when a word had to be split in this pass, which makes the pass count as not fitting even
    /// if the height is enough.
    /// </summary>
    private bool _brokeWord;

    /// <summary>The text as given, tags included.</summary>
    public string Source => _source;

    /// <summary>The text as shown: tags removed, line-break tags turned into '\n'.</summary>
    public string DisplayText => _display;

    /// <summary>Bumped whenever the text (or its rich-text flag) changes.</summary>
    public int TextVersion { get; private set; }

    /// <summary>Styled runs of the displayed text, in order, covering all of it.</summary>
    public ReadOnlySpan<RichTextRun> Runs => CollectionsMarshal.AsSpan(_runs);

    /// <summary>Lines of the last layout, top to bottom.</summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>Segments of the last layout, line by line.</summary>
    public ReadOnlySpan<TextSegment> Segments => CollectionsMarshal.AsSpan(_segments);

    /// <summary>The base font size the last layout used (the chosen one when auto-sizing).</summary>
    public float FontSize { get; private set; }

    /// <summary>Width of the widest laid-out line.</summary>
    public float Width { get; private set; }

    /// <summary>Height of the laid-out lines.</summary>
    public float Height { get; private set; }

    /// <summary>Whether the last layout fitted its rectangle without breaking a word.</summary>
    public bool Fits { get; private set; }

    /// <summary>Sets the text; parses only when it differs from the current one. True when it changed.</summary>
    public bool SetText(string? source, bool richText = true)
    {
        source ??= string.Empty;
        // Both values matter, since the flag alone changes what is displayed. On a new instance,
        // setting empty rich text returns false without parsing, because the initial fields
        // already describe it.
        if (richText == _richText && string.Equals(source, _source, StringComparison.Ordinal))
        {
            return false;
        }

        _source = source;
        _richText = richText;
        _display = RichTextParser.Parse(source, _runs, richText);
        // Must follow every text change: the same start and length would otherwise return
        // characters of the previous text.
        _pieces.Clear();
        TextVersion++;
        return true;
    }

    /// <summary>Lays the text out for the settings, measuring with the given fonts.</summary>
    public void Build(in TextLayoutSettings settings, IFontMetrics fonts)
    {
        // Stored before any layout, because Measure, EmitLine and Place all use it.
        _fonts = fonts;
        if (!settings.AutoSize)
        {
            LayoutAt(settings.FontSize, settings);
            return;
        }

        // Tolerates swapped limits. FontSize in the settings isn't consulted when auto-sizing.
        var min = MathF.Min(settings.MinFontSize, settings.MaxFontSize);
        var max = MathF.Max(settings.MinFontSize, settings.MaxFontSize);
        // Only whole sizes from 1 up are searched: limits 10.5 and 20.5 give 11 to 20. If no whole
        // number lies between the limits, the loop is skipped and the lower limit is used.
        var lo = (int)MathF.Ceiling(MathF.Max(1f, min));
        var hi = (int)MathF.Floor(max);
        var best = -1;
        // Binary search, which relies on smaller sizes fitting whenever a larger one does. With
        // limits 10 and 40 and 30 the largest that fits, it tries 25, 33, 29, 31 and 30. The last
        // size tried need not be the best, so the chosen one is laid out again afterwards.
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            if (LayoutAt(mid, settings))
            {
                best = mid;
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }

        // Nothing fits: the smallest readable size, with the overflow rule deciding what shows.
        LayoutAt(best > 0 ? best : MathF.Max(1f, min), settings);
    }

    /// <summary>Width of the widest paragraph at a base size, unwrapped.</summary>
    public float MeasurePreferredWidth(float fontSize, IFontMetrics fonts)
    {
        // Replaces the measuring state but leaves the lines, segments and FontSize of the last
        // layout untouched.
        _fonts = fonts;
        _baseSize = fontSize;
        var widest = 0f;
        var start = 0;
        // Runs one step past the end so that the last paragraph, which has no '\n', is measured
        // too. Trailing spaces count here, though LayoutParagraph drops them.
        for (var i = 0; i <= _display.Length; i++)
        {
            if (i == _display.Length || _display[i] == '\n')
            {
                widest = MathF.Max(widest, Measure(start, i));
                start = i + 1;
            }
        }

        return widest;
    }

    /// <summary>The string of a segment of the last layout (cut once per piece, then reused).</summary>
    public string GetSegmentText(int index)
    {
        var segment = _segments[index];
        return GetPiece(segment.Start, segment.Length);
    }

    /// <summary>A piece of the displayed text as a string, cut once until the text changes.</summary>
    public string GetPiece(int start, int length)
    {
        // The whole text needs no copy and no cache entry.
        if (start == 0 && length == _display.Length)
        {
            return _display;
        }

        // Packs both numbers into one key, start in the upper 32 bits: start 2, length 3 gives 2 ×
        // 4294967296 + 3 = 8589934595.
        var key = ((long)start << 32) | (uint)length;
        if (!_pieces.TryGetValue(key, out var piece))
        {
            piece = _display.Substring(start, length);
            _pieces[key] = piece;
        }

        return piece;
    }

    /// <summary>
    /// Runs one complete pass at one size, replacing the previous result, and returns whether it
    /// fitted. Build uses it both to test sizes and to produce the final layout.
    /// </summary>
    private bool LayoutAt(float baseSize, in TextLayoutSettings settings)
    {
        _baseSize = baseSize;
        _lines.Clear();
        _segments.Clear();
        _cursorY = 0f;
        _brokeWord = false;
        // Truncate wraps as well; only Overflow mode keeps each paragraph on one line.
        var wrap = settings.Overflow != TextOverflowMode.Overflow;
        var maxWidth = wrap ? MathF.Max(0f, settings.Width) : float.PositiveInfinity;
        var spacing = settings.LineSpacing > 0f ? settings.LineSpacing : 1f;

        var start = 0;
        // Includes the end position, so empty text still gives one empty line and "a\n" gives two
        // lines.
        for (var i = 0; i <= _display.Length; i++)
        {
            if (i == _display.Length || _display[i] == '\n')
            {
                LayoutParagraph(start, i, maxWidth, wrap, spacing);
                start = i + 1;
            }
        }

        var widest = 0f;
        for (var i = 0; i < _lines.Count; i++)
        {
            widest = MathF.Max(widest, _lines[i].Width);
        }

        var total = _cursorY;
        // Decided before truncation, so cutting lines off never makes a size count as fitting.
        // Width is tested only without wrapping: with it, a line can exceed the width only after a
        // word was split, which _brokeWord already reports.
        var fits = total <= settings.Height + Epsilon && (wrap || widest <= settings.Width + Epsilon) && !_brokeWord;

        if (settings.Overflow == TextOverflowMode.Truncate)
        {
            for (var i = 0; i < _lines.Count; i++)
            {
                var line = _lines[i];
                // The first line whose bottom passes the rectangle goes, with everything after it.
                // Its top equals the height of the lines kept, so it becomes the new total; if
                // that is the first line, nothing remains and the total is 0.
                if (line.Y + line.Height > settings.Height + Epsilon)
                {
                    _segments.RemoveRange(line.FirstSegment, _segments.Count - line.FirstSegment);
                    _lines.RemoveRange(i, _lines.Count - i);
                    total = line.Y;
                    break;
                }
            }

            // The widest line may have been among those removed.
            widest = 0f;
            for (var i = 0; i < _lines.Count; i++)
            {
                widest = MathF.Max(widest, _lines[i].Width);
            }
        }

        Place(settings, total, spacing);
        FontSize = baseSize;
        Width = widest;
        Height = total;
        Fits = fits;
        return fits;
    }

    /// <summary>
    /// Moves lines and segments from layout positions to rectangle positions. It adds to the stored
    /// offsets, so it must run exactly once per pass, after truncation has settled the total.
    /// </summary>
    private void Place(in TextLayoutSettings settings, float total, float spacing)
    {
        // Depends on the order of TextAnchor, three columns per row: MiddleRight is 5, giving row
        // 1 and column 2. Offsets turn negative when text exceeds the rectangle: height 50 with a
        // total of 80 starts a middle row at -15.
        var row = (int)settings.Alignment / 3;
        var column = (int)settings.Alignment % 3;
        var offsetY = row switch
        {
            0 => 0f,
            1 => (settings.Height - total) * 0.5f,
            _ => settings.Height - total,
        };

        var lines = CollectionsMarshal.AsSpan(_lines);
        var segments = CollectionsMarshal.AsSpan(_segments);
        for (var i = 0; i < lines.Length; i++)
        {
            // By reference, since TextLine is a struct and changing a copy would be lost.
            ref var line = ref lines[i];
            line.X = column switch
            {
                0 => 0f,
                1 => (settings.Width - line.Width) * 0.5f,
                _ => settings.Width - line.Width,
            };
            line.Y += offsetY;
            // Takes the spacing factor back out, so extra spacing lies below the text. In a line
            // whose tallest segment is 30 high, a segment 20 high is moved down 10 and their
            // bottoms meet.
            var content = line.Height / spacing;
            for (var s = line.FirstSegment; s < line.FirstSegment + line.SegmentCount; s++)
            {
                ref var segment = ref segments[s];
                segment.X += line.X;
                segment.Y = line.Y + (content - _fonts!.LineHeight(segment.FontSize));
            }
        }
    }

    /// <summary>
    /// Fills lines greedily, one group of spaces plus one word at a time. [lineStart, lineEnd) is
    /// the accepted text and lineWidth its measured width, used only to decide breaks; EmitLine
    /// measures the final line itself.
    /// </summary>
    private void LayoutParagraph(int paragraphStart, int paragraphEnd, float maxWidth, bool wrap, float spacing)
    {
        var lineStart = paragraphStart;
        var lineEnd = paragraphStart;
        var lineWidth = 0f;
        var pos = paragraphStart;
        while (pos < paragraphEnd)
        {
            var spaceStart = pos;
            while (pos < paragraphEnd && _display[pos] == ' ')
            {
                pos++;
            }

            var wordStart = pos;
            while (pos < paragraphEnd && _display[pos] != ' ')
            {
                pos++;
            }

            var wordEnd = pos;
            if (wordEnd == wordStart)
            {
                // Trailing spaces of a paragraph take no room.
                break;
            }

            var spaceWidth = Measure(spaceStart, wordStart);
            var wordWidth = Measure(wordStart, wordEnd);
            // Needs something already on the line, or a long first word would emit an empty line
            // before it. The spaces before the moved word belong to neither line.
            if (wrap && lineEnd > lineStart && lineWidth + spaceWidth + wordWidth > maxWidth + Epsilon)
            {
                EmitLine(lineStart, lineEnd, spacing);
                lineStart = wordStart;
                lineEnd = wordStart;
                lineWidth = 0f;
                spaceWidth = 0f;
            }

            if (wrap && lineWidth + spaceWidth + wordWidth > maxWidth + Epsilon)
            {
                // A word longer than the line: break it between characters.
                _brokeWord = true;
                lineWidth += spaceWidth;
                lineEnd = wordStart;
                var cursor = wordStart;
                while (cursor < wordEnd)
                {
                    // Keeps a surrogate pair together; half a pair isn't a valid character.
                    var step = char.IsHighSurrogate(_display[cursor]) && cursor + 1 < wordEnd ? 2 : 1;
                    var charWidth = Measure(cursor, cursor + step);
                    // The lineEnd test lets a line take at least one character, so the split
                    // advances even at width 0. With characters 10 wide and a width of 25,
                    // "abcdef" becomes "ab", "cd" and "ef".
                    if (lineEnd > lineStart && lineWidth + charWidth > maxWidth + Epsilon)
                    {
                        EmitLine(lineStart, lineEnd, spacing);
                        lineStart = cursor;
                        lineWidth = 0f;
                    }

                    lineWidth += charWidth;
                    cursor += step;
                    lineEnd = cursor;
                }
            }
            else
            {
                lineWidth += spaceWidth + wordWidth;
                lineEnd = wordEnd;
            }
        }

        // Emits the remainder, or an empty line for a paragraph that is empty or only spaces.
        EmitLine(lineStart, lineEnd, spacing);
    }

    /// <summary>
    /// Adds one line and a segment for each run overlapping [start, end). Segment X is relative to
    /// the line and Y is left for Place to fill in.
    /// </summary>
    private void EmitLine(int start, int end, float spacing)
    {
        var first = _segments.Count;
        var x = 0f;
        var height = 0f;
        if (end > start)
        {
            var r = FindRun(start);
            while (r < _runs.Count && _runs[r].Start < end)
            {
                var run = _runs[r];
                // Clips the run to the line, as a run may begin earlier or continue onto the next
                // one.
                var s = Math.Max(start, run.Start);
                var e = Math.Min(end, run.End);
                if (e > s)
                {
                    var size = run.ResolveSize(_baseSize);
                    var width = _fonts!.MeasureWidth(_display.AsSpan(s, e - s), size);
                    _segments.Add(new TextSegment
                    {
                        Start = s,
                        Length = e - s,
                        X = x,
                        Width = width,
                        FontSize = size,
                        HasColor = run.HasColor,
                        Color = run.Color,
                        Bold = run.Bold,
                        Italic = run.Italic,
                        Line = _lines.Count,
                    });
                    x += width;
                    height = MathF.Max(height, _fonts.LineHeight(size));
                }

                r++;
            }
        }

        // An empty line has no segment to give it a height, so it takes that of the base size.
        if (height <= 0f)
        {
            height = _fonts!.LineHeight(_baseSize);
        }

        height *= spacing;
        _lines.Add(new TextLine
        {
            Start = start,
            Length = end - start,
            Y = _cursorY,
            Width = x,
            Height = height,
            FirstSegment = first,
            SegmentCount = _segments.Count - first,
        });
        _cursorY += height;
    }

    /// <summary>
    /// Sums the width of [start, end) run by run, because each run may have its own size.
    /// </summary>
    private float Measure(int start, int end)
    {
        if (end <= start)
        {
            return 0f;
        }

        var total = 0f;
        var r = FindRun(start);
        while (r < _runs.Count && _runs[r].Start < end)
        {
            var run = _runs[r];
            var s = Math.Max(start, run.Start);
            var e = Math.Min(end, run.End);
            if (e > s)
            {
                total += _fonts!.MeasureWidth(_display.AsSpan(s, e - s), run.ResolveSize(_baseSize));
            }

            r++;
        }

        return total;
    }

    /// <summary>
    /// Binary search for the run containing position, relying on the runs being sorted and
    /// disjoint. If none contains it, the result is the index of the next run, which may equal the
    /// count; callers therefore check the bound before indexing.
    /// </summary>
    private int FindRun(int position)
    {
        var lo = 0;
        var hi = _runs.Count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var run = _runs[mid];
            if (position < run.Start)
            {
                hi = mid - 1;
            }
            else if (position >= run.End)
            {
                lo = mid + 1;
            }
            else
            {
                return mid;
            }
        }

        return Math.Max(0, lo);
    }
}
