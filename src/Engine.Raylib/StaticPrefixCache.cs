using System.Numerics;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Engine.Raylib;

/// <summary>
/// Finds the leading commands of the frame that draw exactly what they drew the frame before (same textures at the same
/// version, corners, colours, texts and clips), so the renderer can keep their pixels in a render texture and paint
/// them with one screen-sized quad. A scene at rest mostly repeats itself from the back to the front, while what moves
/// sits on top; the software renderer pays for every pixel of every layer, so a kept prefix of backdrop, cards and
/// panels saves most of a frame. Only prefixes that end outside every clip are kept, so drawing can carry on there
/// without the clips they opened. When a frame repeats the one before except for a few commands that draw in small
/// parts of the screen (a pulsing label, a glow, a clock), it also gives those parts (<see cref="GetChangedRegion"/>):
/// the renderer then keeps the whole frame and paints only them again. When a frame changes in more commands than that
/// but all in one part of the screen (a slot's turning reels inside their clip, the glow around them), it gives that
/// part as a hole (<see cref="HasHole"/>): the renderer then keeps the layers around it and draws only inside it.
/// </summary>
internal sealed class StaticPrefixCache
{
    // Fewer leading commands than this are not worth a render texture.
    private const int MinCommands = 4;

    // More changed commands than this, or a changed part larger than this share of the screen, is drawn as before.
    private const int MaxChangedCommands = 24;
    private const float MaxChangedShare = 0.25f;

    // Pixels around a changed command's corners that filtering may still touch.
    private const float Bleed = 2f;

    // Separate parts of the screen painted again at most; more changes join the part they grow least.
    private const int MaxRegions = 4;

    // A hole over more of the screen than this is drawn as before: copying the kept layers would cost more than it saves.
    private const float MaxHoleShare = 0.6f;

    // A kept hole whose changes have stayed this many frames in a part smaller by at least this share of the screen is
    // kept again at that part: painting the kept layers once costs about one whole frame, and the long wait keeps a
    // change that comes back now and then from painting them over and over.
    private const int ShrinkFrames = 30;
    private const float MinShrinkShare = 0.05f;

    private readonly Rect[] _regions = new Rect[MaxRegions];
    private readonly Rect[] _outside = new Rect[MaxRegions];

    // This frame's changed commands outside clips beside changed clips: their parts and indices, for a hole around the
    // clips alone.
    private readonly Rect[] _changedBoxes = new Rect[MaxChangedCommands * 2];
    private readonly int[] _changedIndices = new int[MaxChangedCommands * 2];
    private int _changedCount;

    private DrawCommand[] _previous = new DrawCommand[1024];
    private int[] _previousVersions = new int[1024];
    private FilterMode[] _previousFilters = new FilterMode[1024];
    private int _previousCount;
    private Color _previousClear;
    private int _previousWidth;
    private int _previousHeight;
    private int _lastPrefix;
    private int _regionFrames;
    private int _holeFrames;
    private int _smallerFrames;
    private Rect _smallerRegion;
    private int _smallerStart;

    /// <summary>Leading commands whose pixels the render texture holds; 0 when it holds none.</summary>
    public int CachedCount { get; private set; }

    /// <summary>
    /// After <see cref="Compare"/>: whether the frame differs from the one before only inside the changed regions (same
    /// commands but a few, none of them a clip, within a quarter of the screen together).
    /// </summary>
    public bool HasChangedRegion { get; private set; }

    /// <summary>How many parts of the screen the changed commands touch; 0 when none changed.</summary>
    public int ChangedRegionCount { get; private set; }

    /// <summary>A part of the screen, in whole pixels, where changed commands drew then and draw now.</summary>
    public Rect GetChangedRegion(int index) => _regions[index];

    /// <summary>Whether <see cref="HasChangedRegion"/> held for this frame and the one before.</summary>
    public bool ChangedRegionHeld => _regionFrames >= 2;

    /// <summary>
    /// After <see cref="Compare"/>: whether everything the frame changed since the one before lies in one part of the
    /// screen (<see cref="HoleRegion"/>, at most 60 % of it) however many commands changed: changed commands outside
    /// clips, and whole clips whose inside changed (their commands may then differ in number), the rest repeating one for
    /// one. While the render texture holds the layers around it (<see cref="HoleKept"/>), a frame keeps the hole as long
    /// as its changes stay inside that part and start no earlier, but for a few small ones well away from it (see
    /// <see cref="HoleOutsideCount"/>); the renderer then draws only that part, from
    /// <see cref="HoleStart"/> on. When the changes have stayed in a clearly smaller part for a while, the layers are no
    /// longer counted as kept (<see cref="HoleKept"/> false, the hole held) and the hole is that smaller part, so the
    /// renderer keeps them again around it.
    /// </summary>
    public bool HasHole { get; private set; }

    /// <summary>Index of the first command drawn again inside the hole: everything before it is kept there too.</summary>
    public int HoleStart { get; private set; }

    /// <summary>The hole's part of the screen, in whole pixels inside the screen.</summary>
    public Rect HoleRegion { get; private set; }

    /// <summary>Whether a hole held for this frame and the one before.</summary>
    public bool HoleHeld => _holeFrames >= 2;

    /// <summary>
    /// Whether the render texture holds the layers around this frame's hole: the whole frame outside its part of the
    /// screen, and inside it the commands before <see cref="HoleStart"/>.
    /// </summary>
    public bool HoleKept { get; private set; }

    /// <summary>
    /// While the kept hole stands: how many small parts of the screen well away from it changed this frame (a clock
    /// beside the reels), to be painted again in the render texture, as the whole frame, before the hole is drawn.
    /// </summary>
    public int HoleOutsideCount { get; private set; }

    /// <summary>A part of the screen away from the hole, in whole pixels, to paint again in the render texture.</summary>
    public Rect GetHoleOutside(int index) => _outside[index];

    /// <summary>The render texture now holds the layers around the hole.</summary>
    public void KeptHole()
    {
        HoleKept = true;
        CachedCount = 0;
    }

    /// <summary>
    /// Compares the frame with the one before and keeps it for the next comparison; the length of the common prefix
    /// that ends outside every clip.
    /// </summary>
    public int Compare(ReadOnlySpan<DrawCommand> commands, Color clear, int width, int height, IFontMetrics? fonts = null)
    {
        var prefix = 0;
        var sameScreen = clear == _previousClear && width == _previousWidth && height == _previousHeight;
        var regionKnown = sameScreen && commands.Length == _previousCount && _previousCount > 0;
        var changed = 0;
        var region = new Regions(_regions);
        if (sameScreen)
        {
            var depth = 0;
            var inPrefix = true;
            var length = Math.Min(commands.Length, _previousCount);
            for (var i = 0; i < length; i++)
            {
                ref readonly var command = ref commands[i];
                var same = Same(in command, in _previous[i], _previousVersions[i], _previousFilters[i]);
                if (inPrefix && same)
                {
                    depth += command.Kind switch
                    {
                        DrawKind.PushClip => 1,
                        DrawKind.PopClip => depth > 0 ? -1 : 0,
                        _ => 0,
                    };
                    if (depth == 0)
                    {
                        prefix = i + 1;
                    }

                    continue;
                }

                inPrefix = false;
                if (same)
                {
                    continue;
                }

                // Past the prefix only the part of the screen the changed commands touch is looked for.
                if (!regionKnown || command.Kind is DrawKind.PushClip or DrawKind.PopClip || ++changed > MaxChangedCommands
                    || !region.Add(in command, fonts) || !region.Add(in _previous[i], fonts))
                {
                    regionKnown = false;
                    break;
                }
            }
        }

        SetRegion(regionKnown, changed, region, width, height);
        FindHole(commands, sameScreen, width, height, fonts);
        Remember(commands, clear, width, height);
        if (prefix < CachedCount)
        {
            CachedCount = 0;
        }

        // Kept only once it held for two comparisons running, so a prefix that changes every frame costs no extra pass.
        // A longer steady prefix replaces a shorter kept one: what moved while the scene settled (a fade, a counter
        // rolling up) would otherwise pin the kept part to the few commands in front of it for good.
        var grows = CachedCount == 0 || prefix >= CachedCount + MinCommands;
        CanKeep = grows && prefix >= MinCommands && _lastPrefix >= prefix;
        _lastPrefix = prefix;
        return prefix;
    }

    /// <summary>
    /// After <see cref="Compare"/>: the prefix it found is steady enough to keep now, and nothing is kept or what is
    /// kept is clearly shorter.
    /// </summary>
    public bool CanKeep { get; private set; }

    /// <summary>The render texture now holds the pixels of that many leading commands.</summary>
    public void Kept(int count)
    {
        CachedCount = count;
        HoleKept = false;
    }

    /// <summary>The render texture now holds the whole frame, not a prefix of it.</summary>
    public void KeptWhole()
    {
        CachedCount = 0;
        HoleKept = false;
    }

    /// <summary>Forgets the kept pixels (the render texture went away).</summary>
    public void Invalidate()
    {
        CachedCount = 0;
        CanKeep = false;
        Array.Clear(_previous, 0, _previousCount);
        _previousCount = 0;
        _lastPrefix = 0;
        _regionFrames = 0;
        HasChangedRegion = false;
        _holeFrames = 0;
        _smallerFrames = 0;
        HoleKept = false;
        HasHole = false;
        HoleOutsideCount = 0;
    }

    // Walks the frame beside the one before to find the part of the screen its changes touch: a changed command
    // outside clips adds its corners (a text its measured run), a clip whose inside changed adds its scissor and is
    // passed over whole, so what it holds may differ in number. Anything else that differs (another clip, another
    // number of commands outside clips) leaves no hole.
    private void FindHole(ReadOnlySpan<DrawCommand> commands, bool sameScreen, int width, int height, IFontMetrics? fonts)
    {
        var first = commands.Length;
        var found = sameScreen && _previousCount > 0;
        var touched = default(Rect);
        var previous = _previous.AsSpan(0, _previousCount);

        // While the hole is kept, changes inside its part and small ones well away from it (painted again in the kept
        // layers) let it stand.
        var split = new HoleSplit(HoleKept, HoleRegion, new Regions(_outside), commands.Length);
        var clips = default(Rect);
        var clipsFirst = commands.Length;
        _changedCount = 0;
        int i = 0, j = 0;
        while (found && i < commands.Length && j < previous.Length)
        {
            ref readonly var command = ref commands[i];
            var same = Same(in command, in previous[j], _previousVersions[j], _previousFilters[j]);
            if (command.Kind == DrawKind.PushClip && same)
            {
                var closes = Close(commands, i);
                var closedBefore = Close(previous, j);
                found = closes >= 0 && closedBefore >= 0;
                if (found && !SameRange(commands, i, closes, j, closedBefore))
                {
                    first = Math.Min(first, i);
                    touched = Join(touched, Scissor(command.Clip, width, height));
                    split.AddClip(i, Scissor(command.Clip, width, height));
                    clips = Join(clips, Scissor(command.Clip, width, height));
                    clipsFirst = Math.Min(clipsFirst, i);
                }

                (i, j) = (closes + 1, closedBefore + 1);
                continue;
            }

            if (!same)
            {
                var now = default(Rect);
                var before = default(Rect);
                found = command.Kind is not (DrawKind.PushClip or DrawKind.PopClip) && previous[j].Kind is not (DrawKind.PushClip or DrawKind.PopClip)
                    && QuadBounds.TryOf(in command, fonts, out now) && QuadBounds.TryOf(in previous[j], fonts, out before);
                if (found)
                {
                    first = Math.Min(first, i);
                    touched = Join(Join(touched, Grown(now, Bleed)), Grown(before, Bleed));
                    split.AddCommand(i, in command, in previous[j], Grown(now, Bleed), Grown(before, Bleed), fonts);
                    if (_changedCount < _changedBoxes.Length)
                    {
                        _changedIndices[_changedCount] = i;
                        _changedBoxes[_changedCount++] = Join(Grown(now, Bleed), Grown(before, Bleed));
                    }
                    else
                    {
                        clipsFirst = -1;
                    }
                }
            }

            i++;
            j++;
        }

        found = found && i == commands.Length && j == previous.Length;
        var region = found ? Whole(touched, width, height) : default;
        var wasKept = HoleKept;
        HoleOutsideCount = 0;
        if (found && wasKept && first >= HoleStart && Inside(region, HoleRegion))
        {
            // Still inside the kept part: the kept layers stand.
            HasHole = true;
            _holeFrames++;
            Shrink(region, first, commands.Length, width, height);
            return;
        }

        if (found && wasKept && split.Stands(HoleStart, width, height, out var inside, out var insideFirst))
        {
            // Inside the kept part, but for a few small changes well away from it: those are painted again.
            HasHole = true;
            _holeFrames++;
            HoleOutsideCount = split.OutsideCount;
            Shrink(inside, insideFirst, commands.Length, width, height);
            return;
        }

        HoleKept = false;
        _smallerFrames = 0;
        if (found && clipsFirst >= 0 && clipsFirst < commands.Length)
        {
            // Changes far from the changed clips (a counter, a clock) are left out of the hole: once it is kept they are
            // painted again in the kept layers, as long as they stay small and away from it.
            AroundClips(clips, clipsFirst, width, height, ref region, ref first);
        }

        HasHole = found && region.Width * region.Height <= MaxHoleShare * width * height && first < commands.Length;
        if (!HasHole)
        {
            _holeFrames = 0;
            return;
        }

        // The part the last frame's changes touched too, so the part kept from now on holds both.
        if (_holeFrames > 0)
        {
            var joined = Join(region, HoleRegion);
            if (joined.Width * joined.Height <= MaxHoleShare * width * height)
            {
                region = joined;
                first = Math.Min(first, HoleStart);
            }
        }

        HoleStart = first;
        HoleRegion = region;
        _holeFrames++;
    }

    // The changed clips and the changed commands that reach them (also through one another) make the hole, when what is
    // left is at most as much as the kept layers paint again beside a hole: a few commands in a quarter of the screen.
    private void AroundClips(Rect clips, int clipsFirst, int width, int height, ref Rect region, ref int first)
    {
        var core = clips;
        var coreFirst = clipsFirst;
        var grew = true;
        var inCore = 0L;
        while (grew)
        {
            grew = false;
            for (var k = 0; k < _changedCount; k++)
            {
                if ((inCore & (1L << k)) == 0 && _changedBoxes[k].Overlaps(Padded(core, width, height)))
                {
                    inCore |= 1L << k;
                    core = Join(core, _changedBoxes[k]);
                    coreFirst = Math.Min(coreFirst, _changedIndices[k]);
                    grew = true;
                }
            }
        }

        var hole = Whole(core, width, height);
        var left = 0;
        var leftArea = 0f;
        for (var k = 0; k < _changedCount; k++)
        {
            if ((inCore & (1L << k)) == 0)
            {
                var part = Padded(_changedBoxes[k], width, height);
                left++;
                leftArea += part.Width * part.Height;
            }
        }

        if (left > 0 && left <= MaxChangedCommands && leftArea <= MaxChangedShare * width * height)
        {
            region = hole;
            first = coreFirst;
        }
    }

    // Follows the part a kept hole's changes still touch (a counter over the reels stopped soon after the reels started,
    // but it made the kept part); once it stayed clearly smaller long enough, the hole is to be kept again there.
    private void Shrink(Rect region, int first, int count, int width, int height)
    {
        var smaller = (HoleRegion.Width * HoleRegion.Height) - (region.Width * region.Height) >= MinShrinkShare * width * height;
        if (!smaller)
        {
            _smallerFrames = 0;
            return;
        }

        _smallerRegion = _smallerFrames == 0 ? region : Join(_smallerRegion, region);
        _smallerStart = _smallerFrames == 0 ? first : Math.Min(_smallerStart, first);
        if (++_smallerFrames < ShrinkFrames)
        {
            return;
        }

        _smallerFrames = 0;
        var stillSmaller = (HoleRegion.Width * HoleRegion.Height) - (_smallerRegion.Width * _smallerRegion.Height) >= MinShrinkShare * width * height;
        if (_smallerRegion.Width > 0f && _smallerRegion.Height > 0f && _smallerStart < count && stillSmaller)
        {
            HoleKept = false;
            HoleRegion = _smallerRegion;
            HoleStart = _smallerStart;
        }
    }

    private bool SameRange(ReadOnlySpan<DrawCommand> commands, int from, int to, int fromBefore, int toBefore)
    {
        if (to - from != toBefore - fromBefore)
        {
            return false;
        }

        for (int i = from, j = fromBefore; i <= to; i++, j++)
        {
            if (!Same(in commands[i], in _previous[j], _previousVersions[j], _previousFilters[j]))
            {
                return false;
            }
        }

        return true;
    }

    // Index of the command that closes the clip opened at the index; -1 when the frame never closes it.
    private static int Close(ReadOnlySpan<DrawCommand> commands, int open)
    {
        var depth = 0;
        for (var i = open; i < commands.Length; i++)
        {
            depth += commands[i].Kind switch
            {
                DrawKind.PushClip => 1,
                DrawKind.PopClip => -1,
                _ => 0,
            };
            if (depth == 0)
            {
                return i;
            }
        }

        return -1;
    }

    // The pixels a clip opened outside every other clip lets through, as the renderer's scissor rounds it.
    private static Rect Scissor(Rect clip, int width, int height)
    {
        var cut = new Rect(0f, 0f, width, height).Intersect(clip);
        var x0 = MathF.Round(cut.XMin);
        var y0 = MathF.Round(cut.YMin);
        return new Rect(x0, y0, MathF.Max(0f, MathF.Round(cut.XMax) - x0), MathF.Max(0f, MathF.Round(cut.YMax) - y0));
    }

    private static Rect Whole(Rect r, int width, int height)
    {
        var x0 = Math.Max(0f, MathF.Floor(r.XMin));
        var y0 = Math.Max(0f, MathF.Floor(r.YMin));
        var x1 = Math.Min(width, MathF.Ceiling(r.XMax));
        var y1 = Math.Min(height, MathF.Ceiling(r.YMax));
        return new Rect(x0, y0, Math.Max(0f, x1 - x0), Math.Max(0f, y1 - y0));
    }

    private static Rect Grown(Rect r, float by) => r.Width <= 0f && r.Height <= 0f
        ? default
        : new Rect(r.X - by, r.Y - by, r.Width + (2f * by), r.Height + (2f * by));

    // Joins two parts; an empty one adds nothing.
    private static Rect Join(Rect a, Rect b) =>
        a.Width <= 0f && a.Height <= 0f ? b
        : b.Width <= 0f && b.Height <= 0f ? a
        : Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static bool Inside(Rect inner, Rect outer) =>
        (inner.Width <= 0f && inner.Height <= 0f)
        || (inner.XMin >= outer.XMin && inner.YMin >= outer.YMin && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax);

    private void SetRegion(bool known, int changed, Regions region, int width, int height)
    {
        var count = known && changed > 0 ? region.Count : 0;
        var area = 0f;
        for (var i = 0; i < count; i++)
        {
            _regions[i] = Padded(_regions[i], width, height);
            area += _regions[i].Width * _regions[i].Height;
        }

        known = known && area <= MaxChangedShare * width * height;
        HasChangedRegion = known;
        ChangedRegionCount = known ? count : 0;
        _regionFrames = known ? _regionFrames + 1 : 0;
    }

    // Whole pixels around a changed part, so the scissor that repaints it covers every pixel a changed command touched.
    private static Rect Padded(Rect r, int width, int height)
    {
        var x0 = Math.Max(0f, MathF.Floor(r.XMin - Bleed));
        var y0 = Math.Max(0f, MathF.Floor(r.YMin - Bleed));
        var x1 = Math.Min(width, MathF.Ceiling(r.XMax + Bleed));
        var y1 = Math.Min(height, MathF.Ceiling(r.YMax + Bleed));
        return new Rect(x0, y0, Math.Max(0f, x1 - x0), Math.Max(0f, y1 - y0));
    }

    // Sorts a frame's changes beside a kept hole: those inside its part (their own part and first command), and a few
    // small ones outside clips whose parts stay clear of it, to be painted again in the kept layers.
    private struct HoleSplit(bool kept, Rect hole, Regions outside, int count)
    {
        private Regions _outside = outside;
        private bool _possible = kept;
        private Rect _inside;
        private int _insideFirst = count;
        private int _outsideChanged;

        public readonly int OutsideCount => _outside.Count;

        public void AddClip(int index, Rect scissor)
        {
            if (!Inside(scissor, hole))
            {
                _possible = false;
                return;
            }

            _inside = Join(_inside, scissor);
            _insideFirst = Math.Min(_insideFirst, index);
        }

        public void AddCommand(int index, in DrawCommand now, in DrawCommand before, Rect grownNow, Rect grownBefore, IFontMetrics? fonts)
        {
            if (!_possible)
            {
                return;
            }

            if (Inside(Join(grownNow, grownBefore), hole))
            {
                _inside = Join(Join(_inside, grownNow), grownBefore);
                _insideFirst = Math.Min(_insideFirst, index);
                return;
            }

            _possible = ++_outsideChanged <= MaxChangedCommands && _outside.Add(in now, fonts) && _outside.Add(in before, fonts);
        }

        // Whether the kept hole stands: its changes inside start no earlier than the hole, and the parts outside, in
        // whole pixels, stay clear of it and small. The part the changes inside touch and their first command come out.
        public bool Stands(int holeStart, int width, int height, out Rect inside, out int insideFirst)
        {
            inside = Whole(_inside, width, height);
            insideFirst = _insideFirst;
            if (!_possible || _insideFirst < holeStart || _outside.Count == 0)
            {
                return false;
            }

            var area = 0f;
            for (var i = 0; i < _outside.Count; i++)
            {
                var part = Padded(_outside.Rects[i], width, height);
                _outside.Rects[i] = part;
                area += part.Width * part.Height;
                if (part.Overlaps(hole))
                {
                    return false;
                }
            }

            return area <= MaxChangedShare * width * height;
        }
    }

    // The parts of the screen the changed commands may draw in, grown command by command into the shared array.
    private struct Regions(Rect[] rects)
    {
        public int Count;

        public readonly Rect[] Rects => rects;

        public bool Add(in DrawCommand command, IFontMetrics? fonts)
        {
            if (!QuadBounds.TryOf(in command, fonts, out var box))
            {
                return false;
            }

            if (command.Kind != DrawKind.Text || box.Width > 0f)
            {
                Grow(box);
            }

            return true;
        }

        // Joins the part it overlaps (or comes within the bleed of), else takes a part of its own, else joins the part it
        // grows least.
        private void Grow(Rect box)
        {
            var near = new Rect(box.X - (2f * Bleed), box.Y - (2f * Bleed), box.Width + (4f * Bleed), box.Height + (4f * Bleed));
            var best = -1;
            var bestGrowth = float.MaxValue;
            for (var i = 0; i < Count; i++)
            {
                var joined = Union(rects[i], box);
                var growth = (joined.Width * joined.Height) - (rects[i].Width * rects[i].Height);
                if (rects[i].Overlaps(near))
                {
                    best = i;
                    break;
                }

                if (growth < bestGrowth)
                {
                    (best, bestGrowth) = (i, growth);
                }
            }

            if (Count < rects.Length && (best < 0 || !rects[best].Overlaps(near)))
            {
                rects[Count++] = box;
                return;
            }

            rects[best] = Union(rects[best], box);
        }

        private static Rect Union(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
    }

    private static bool Same(in DrawCommand a, in DrawCommand b, int versionB, FilterMode filterB)
    {
        if (a.Kind != b.Kind)
        {
            return false;
        }

        switch (a.Kind)
        {
            case DrawKind.PushClip:
                return a.Clip == b.Clip;
            case DrawKind.PopClip:
                return true;
            case DrawKind.Text:
                return a.P0 == b.P0 && a.Color == b.Color && a.FontSize == b.FontSize && a.OutlineColor == b.OutlineColor
                    && a.OutlineWidth == b.OutlineWidth && string.Equals(a.Text, b.Text, StringComparison.Ordinal);
            default:
                return ReferenceEquals(a.Texture, b.Texture) && (a.Texture is null || (a.Texture.Version == versionB && a.Texture.FilterMode == filterB))
                    && a.P0 == b.P0 && a.P1 == b.P1 && a.P2 == b.P2 && a.P3 == b.P3 && a.Uv == b.Uv && a.Color == b.Color;
        }
    }

    private void Remember(ReadOnlySpan<DrawCommand> commands, Color clear, int width, int height)
    {
        if (_previous.Length < commands.Length)
        {
            var size = Math.Max(commands.Length, _previous.Length * 2);
            _previous = new DrawCommand[size];
            _previousVersions = new int[size];
            _previousFilters = new FilterMode[size];
        }

        commands.CopyTo(_previous);

        // A longer frame before leaves its tail; cleared, it holds no texture the frame no longer draws.
        if (_previousCount > commands.Length)
        {
            Array.Clear(_previous, commands.Length, _previousCount - commands.Length);
        }

        for (var i = 0; i < commands.Length; i++)
        {
            _previousVersions[i] = commands[i].Texture?.Version ?? 0;
            _previousFilters[i] = commands[i].Texture?.FilterMode ?? default;
        }

        _previousCount = commands.Length;
        _previousClear = clear;
        _previousWidth = width;
        _previousHeight = height;
    }
}
