/*
 * Parses a TrueType font once, at construction, and then answers width and line-height questions
 * from arrays alone. The constructor finds the tables, copies the horizontal advances, turns the
 * chosen character map into ranges of code points and finally flattens those ranges into a table
 * for code points below 0x10000. MeasureWidth adds up advances in font units and scales the sum by
 * the font size; code points above that table go through a binary search in GlyphOf. Damaged input
 * surfaces as InvalidDataException, which TryLoad turns into false and CreateDefault into a
 * fallback.
 */
using System.Buffers.Binary;

namespace SlotClient.Engine.Text;

/// <summary>
/// Text widths read from a TrueType file's own tables (character map formats 4 and 12, horizontal metrics,
/// header), so headless layout measures the same glyph advances the window draws with. Kerning is not applied.
/// </summary>
public sealed class TrueTypeFontMetrics : IFontMetrics
{
    /// <summary>The font the window draws with.</summary>
    public const string DefaultFontPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    /// <summary>
    /// Nothing is read until SharedDefault is first used; one thread then runs CreateDefault while
    /// others wait for its result.
    /// </summary>
    private static readonly Lazy<IFontMetrics> Shared = new(CreateDefault, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>
    /// Advance for each code point below 0x10000, indexed directly, so common text needs no search.
    /// </summary>
    private readonly ushort[] _bmpAdvances = new ushort[0x10000];
    /// <summary>
    /// Ranges inclusive at both ends: code point c has glyph Glyph + (c - Start). They must stay in
    /// ascending order, because GlyphOf searches by halves and FillBmpTable stops early.
    /// </summary>
    private readonly (uint Start, uint End, uint Glyph)[] _groups;
    private readonly ushort[] _glyphAdvances;
    /// <summary>
    /// Font units that one font size spans, used as the divisor for widths and line heights.
    /// </summary>
    private readonly float _sizeUnits;

    private TrueTypeFontMetrics(byte[] data, FontSizeBasis basis)
    {
        var tables = ReadTableDirectory(data);
        var head = Table(tables, "head");
        var hhea = Table(tables, "hhea");
        var hmtx = Table(tables, "hmtx");
        var cmap = Table(tables, "cmap");

        // TrueType numbers are big-endian, so every read names the byte order instead of relying
        // on the machine's.
        var span = data.AsSpan();
        UnitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(span[(head + 18)..]);
        Ascender = BinaryPrimitives.ReadInt16BigEndian(span[(hhea + 4)..]);
        Descender = BinaryPrimitives.ReadInt16BigEndian(span[(hhea + 6)..]);
        LineGap = BinaryPrimitives.ReadInt16BigEndian(span[(hhea + 8)..]);
        int metricCount = BinaryPrimitives.ReadUInt16BigEndian(span[(hhea + 34)..]);
        // Zero units per em would divide by zero under the em basis, and zero metrics would leave
        // AdvanceOfGlyph no last entry to fall back on.
        if (UnitsPerEm == 0 || metricCount == 0)
        {
            throw new InvalidDataException("The font has no usable metrics.");
        }

        // Glyphs past the last full metric share its advance, so the table holds only metricCount entries.
        _glyphAdvances = new ushort[metricCount];
        for (var i = 0; i < metricCount; i++)
        {
            // An entry is four bytes, the advance followed by a side bearing that is skipped.
            _glyphAdvances[i] = BinaryPrimitives.ReadUInt16BigEndian(span[(hmtx + (i * 4))..]);
        }

        Basis = basis;
        // Descender is negative, so subtracting it adds the depth. With ascender 1900 and
        // descender -500 the span is 2400 units, and at size 24 a 100-unit advance is one pixel.
        // The minimum of 1 keeps the divisor positive.
        _sizeUnits = basis == FontSizeBasis.Em ? UnitsPerEm : Math.Max(1, Ascender - Descender);
        _groups = ReadCharacterMap(span, cmap);
        // Must come last, as it reads both _groups and _glyphAdvances.
        FillBmpTable();
    }

    /// <summary>Font units per em.</summary>
    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline in font units.</summary>
    public int Ascender { get; }

    /// <summary>Depth below the baseline in font units (negative).</summary>
    public int Descender { get; }

    /// <summary>Extra gap between lines in font units.</summary>
    public int LineGap { get; }

    /// <summary>What a font size passed in measures.</summary>
    public FontSizeBasis Basis { get; }

    /// <summary>Pixels added between neighbouring characters (as the renderer's spacing argument).</summary>
    public float LetterSpacing { get; set; }

    /// <summary>Reads a font file.</summary>
    public static TrueTypeFontMetrics Load(string path, FontSizeBasis basis = FontSizeBasis.PixelHeight) => FromBytes(File.ReadAllBytes(path), basis);

    /// <summary>Reads a font from its bytes.</summary>
    public static TrueTypeFontMetrics FromBytes(byte[] data, FontSizeBasis basis = FontSizeBasis.PixelHeight)
    {
        try
        {
            return new TrueTypeFontMetrics(data, basis);
        }
        catch (Exception ex) when (ex is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            // Slicing or indexing past the end of the data is how truncation shows up; rethrowing
            // it as InvalidDataException lets TryLoad handle it.
            throw new InvalidDataException("The font file is truncated or damaged.", ex);
        }
    }

    /// <summary>Reads a font file; false (and nothing thrown) when it is missing or unreadable.</summary>
    public static bool TryLoad(string path, out TrueTypeFontMetrics? metrics, FontSizeBasis basis = FontSizeBasis.PixelHeight)
    {
        metrics = null;
        try
        {
            if (!File.Exists(path))
            {
                return false;
            }

            // Assigned only once loading has succeeded, so metrics is still null on each false
            // return.
            metrics = Load(path, basis);
            return true;
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"[TrueTypeFontMetrics] Cannot read {Path.GetFileName(path)}: {ex.Message}");
            return false;
        }
    }

    /// <summary>Metrics of the window's font when the file is there, else the approximate ones.</summary>
    public static IFontMetrics CreateDefault() =>
        FontLocator.Find(null) is { } path && TryLoad(path, out var metrics) ? metrics! : new ApproximateFontMetrics();

    /// <summary>One process-wide instance of <see cref="CreateDefault"/> (the file is read once).</summary>
    public static IFontMetrics SharedDefault => Shared.Value;

    /// <summary>Whether the font maps the character to a glyph of its own.</summary>
    public bool HasGlyph(int codepoint) => GlyphOf((uint)codepoint) != 0;

    /// <summary>Advance of one character in font units (the missing-glyph advance when unmapped).</summary>
    public int GetAdvanceUnits(int codepoint)
    {
        if (codepoint is >= 0 and < 0x10000)
        {
            return _bmpAdvances[codepoint];
        }

        return AdvanceOfGlyph(GlyphOf((uint)codepoint));
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        // Besides saving work, this keeps count at 1 or more below, so the spacing term cannot go
        // negative through count - 1.
        if (text.IsEmpty)
        {
            return 0f;
        }

        long units = 0;
        var count = 0;
        for (var i = 0; i < text.Length; i++)
        {
            int codepoint = text[i];
            // A surrogate pair counts as one character, with one advance and one spacing gap. An
            // unpaired surrogate is looked up by its own value.
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                codepoint = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }

            units += GetAdvanceUnits(codepoint);
            count++;
        }

        // Spacing goes between characters, not after the last. Three 600-unit advances at size 24
        // over 2400 units give 18, and a spacing of 2 adds 4, making 22.
        return (units * fontSize / _sizeUnits) + (LetterSpacing * (count - 1));
    }

    /// <summary>
    /// With the pixel-height basis and a zero line gap, this comes out as the font size itself.
    /// </summary>
    public float LineHeight(float fontSize) => (Ascender - Descender + LineGap) * fontSize / _sizeUnits;

    private ushort AdvanceOfGlyph(uint glyph) =>
        _glyphAdvances[glyph < _glyphAdvances.Length ? glyph : _glyphAdvances.Length - 1];

    /// <summary>
    /// Binary search over the sorted ranges. Returns 0, the missing glyph, when no range holds the
    /// code point.
    /// </summary>
    private uint GlyphOf(uint codepoint)
    {
        var lo = 0;
        var hi = _groups.Length - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var group = _groups[mid];
            if (codepoint < group.Start)
            {
                hi = mid - 1;
            }
            else if (codepoint > group.End)
            {
                lo = mid + 1;
            }
            else
            {
                return group.Glyph + (codepoint - group.Start);
            }
        }

        return 0;
    }

    private void FillBmpTable()
    {
        // Filling with glyph 0's advance first means characters outside the ranges measure as the
        // missing glyph, matching the path through GlyphOf.
        var missing = AdvanceOfGlyph(0);
        Array.Fill(_bmpAdvances, missing);
        for (var g = 0; g < _groups.Length; g++)
        {
            var group = _groups[g];
            // Ranges are sorted by start, so those that follow lie beyond the table too.
            if (group.Start > 0xFFFF)
            {
                break;
            }

            // A range may begin inside the table and end outside it; only the part inside is
            // written.
            var end = Math.Min(group.End, 0xFFFFu);
            for (var c = group.Start; c <= end; c++)
            {
                _bmpAdvances[c] = AdvanceOfGlyph(group.Glyph + (c - group.Start));
            }
        }
    }

    private static Dictionary<string, int> ReadTableDirectory(byte[] data)
    {
        var span = data.AsSpan();
        var version = BinaryPrimitives.ReadUInt32BigEndian(span);
        if (version != 0x00010000 && version != 0x74727565)
        {
            throw new InvalidDataException("Not a TrueType font file.");
        }

        int count = BinaryPrimitives.ReadUInt16BigEndian(span[4..]);
        var tables = new Dictionary<string, int>(count, StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            // Records of 16 bytes follow a 12-byte header: tag, checksum (not checked), offset,
            // length.
            var record = span.Slice(12 + (i * 16), 16);
            var tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            // A value above int.MaxValue turns negative in the cast and is rejected here. Adding
            // as long keeps the sum from wrapping around.
            if (offset < 0 || length < 0 || (long)offset + length > data.Length)
            {
                throw new InvalidDataException($"Table {tag} lies outside the file.");
            }

            // If a tag occurs twice, the later record wins.
            tables[tag] = offset;
        }

        return tables;
    }

    private static int Table(Dictionary<string, int> tables, string tag) =>
        tables.TryGetValue(tag, out var offset) ? offset : throw new InvalidDataException($"The font has no {tag} table.");

    private static (uint, uint, uint)[] ReadCharacterMap(ReadOnlySpan<byte> data, int cmap)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(data[(cmap + 2)..]);
        var best = -1;
        var bestRank = 0;
        for (var i = 0; i < count; i++)
        {
            var record = data[(cmap + 4 + (i * 8))..];
            var platform = BinaryPrimitives.ReadUInt16BigEndian(record);
            var encoding = BinaryPrimitives.ReadUInt16BigEndian(record[2..]);
            // Subtable offsets count from the start of the cmap table, not of the file.
            var offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            var format = BinaryPrimitives.ReadUInt16BigEndian(data[offset..]);
            // Platform 0 is Unicode; platform 3 is Windows, where encodings 1 and 10 are its
            // Unicode maps.
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            // Format 12 outranks format 4 because it can map code points above 0xFFFF. Zero means
            // unusable, and among equal ranks the first record is kept.
            var rank = !unicode ? 0 : format == 12 ? 2 : format == 4 ? 1 : 0;
            if (rank > bestRank)
            {
                bestRank = rank;
                best = offset;
            }
        }

        if (best < 0)
        {
            throw new InvalidDataException("The font has no Unicode character map of format 4 or 12.");
        }

        return bestRank == 2 ? ReadFormat12(data[best..]) : ReadFormat4(data[best..]);
    }

    private static (uint, uint, uint)[] ReadFormat12(ReadOnlySpan<byte> table)
    {
        var groups = (int)BinaryPrimitives.ReadUInt32BigEndian(table[12..]);
        var result = new (uint, uint, uint)[groups];
        for (var i = 0; i < groups; i++)
        {
            var g = table[(16 + (i * 12))..];
            result[i] = (BinaryPrimitives.ReadUInt32BigEndian(g), BinaryPrimitives.ReadUInt32BigEndian(g[4..]), BinaryPrimitives.ReadUInt32BigEndian(g[8..]));
        }

        // GlyphOf and FillBmpTable depend on this order, so it is enforced rather than taken from
        // the file.
        Array.Sort(result, static (a, b) => a.Item1.CompareTo(b.Item1));
        return result;
    }

    private static (uint, uint, uint)[] ReadFormat4(ReadOnlySpan<byte> table)
    {
        // The file stores twice the segment count.
        var segments = BinaryPrimitives.ReadUInt16BigEndian(table[6..]) / 2;
        var ends = 14;
        // The extra 2 skips a padding field after the end codes. With 3 segments, ends begin at
        // 14, starts at 22, deltas at 28 and range offsets at 34.
        var starts = ends + (segments * 2) + 2;
        var deltas = starts + (segments * 2);
        var rangeOffsets = deltas + (segments * 2);
        var result = new List<(uint, uint, uint)>(segments * 2);
        for (var s = 0; s < segments; s++)
        {
            uint end = BinaryPrimitives.ReadUInt16BigEndian(table[(ends + (s * 2))..]);
            uint start = BinaryPrimitives.ReadUInt16BigEndian(table[(starts + (s * 2))..]);
            var delta = BinaryPrimitives.ReadInt16BigEndian(table[(deltas + (s * 2))..]);
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(table[(rangeOffsets + (s * 2))..]);
            // A segment starting at 0xFFFF is the format's end marker and maps no character.
            if (start > end || start == 0xFFFF)
            {
                continue;
            }

            for (var c = start; c <= end; c++)
            {
                uint glyph;
                if (rangeOffset == 0)
                {
                    // The sum wraps at 16 bits, as the format defines: code 65 with delta -29
                    // gives glyph 36.
                    glyph = (uint)((c + delta) & 0xFFFF);
                }
                else
                {
                    // The offset counts from the range-offset entry itself into the glyph array.
                    var at = rangeOffsets + (s * 2) + rangeOffset + (int)((c - start) * 2);
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(table[at..]);
                    // Zero means no glyph and must stay zero; adding the delta would turn it into
                    // some real glyph.
                    if (glyph != 0)
                    {
                        glyph = (uint)((glyph + delta) & 0xFFFF);
                    }
                }

                if (glyph != 0)
                {
                    AppendMapping(result, c, glyph);
                }
            }
        }

        return [.. result];
    }

    private static void AppendMapping(List<(uint Start, uint End, uint Glyph)> groups, uint codepoint, uint glyph)
    {
        if (groups.Count > 0)
        {
            var last = groups[^1];
            // Extends the last range only when both code point and glyph continue it. After 65 to
            // 36 and 66 to 37 the range is (65, 66, 36); 67 to 40 breaks the run, since 38 was
            // expected, and starts a new one.
            if (last.End + 1 == codepoint && last.Glyph + (codepoint - last.Start) == glyph)
            {
                groups[^1] = (last.Start, codepoint, last.Glyph);
                return;
            }
        }

        groups.Add((codepoint, codepoint, glyph));
    }
}
