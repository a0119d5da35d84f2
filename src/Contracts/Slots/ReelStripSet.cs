using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using SlotClient.Contracts.User;

namespace SlotClient.Contracts.Slots;

/// <summary>A machine's five reel strips for regular spins and five for free spins, shuffled from its name.</summary>
/// <remarks>
/// The strips are cyclic; a stop names the strip position shown in the top row, and the two rows below show the
/// next positions. The order comes from a generator of our own seeded with a hash of the slot name, so the same
/// name gives the same strips on every run and every runtime; the icon counts come from the family's recipe.
/// Bonus and scatter icons stand at least three positions apart, so a reel shows at most one of them at a time.
/// </remarks>
public sealed class ReelStripSet
{
    // Ordinary icons kept between two bonus or scatter icons: with three rows a reel then shows one at most.
    private const int SpecialSpacing = ReelIcons.Rows - 1;
    private const int MaxPlacementAttempts = 10_000;
    private const ulong RegularSalt = 0x5EE1_0000_0000_0001UL;
    private const ulong FreeSpinSalt = 0x5EE1_0000_0000_0002UL;

    private static readonly ConcurrentDictionary<string, ReelStripSet> Cache = new(StringComparer.Ordinal);

    private readonly int[][] _regular;
    private readonly int[][] _freeSpin;

    // The strips are shared by every spin of the process, so they are handed out read-only.
    private readonly IReadOnlyList<int>[] _regularView;
    private readonly IReadOnlyList<int>[] _freeSpinView;

    private ReelStripSet(string slot, bool oneCellReels, int[][] regular, int[][] freeSpin)
    {
        Slot = slot;
        OneCellReels = oneCellReels;
        _regular = regular;
        _freeSpin = freeSpin;
        _regularView = Array.ConvertAll(regular, strip => (IReadOnlyList<int>)Array.AsReadOnly(strip));
        _freeSpinView = Array.ConvertAll(freeSpin, strip => (IReadOnlyList<int>)Array.AsReadOnly(strip));
    }

    public string Slot { get; }

    /// <summary>The client draws every cell as a reel of its own; the strip resource then lists fifteen strips.</summary>
    public bool OneCellReels { get; }

    /// <summary>Name of the machine the strips belong to.</summary>
    /// <summary>The strips of a machine in the shared catalogue, generated on first use and kept for the process.</summary>
    public static ReelStripSet For(string slot)
    {
        var entry = ReelStripCatalogue.Get(slot);
        return Cache.GetOrAdd(slot, static (name, e) => Generate(name, e.Family, e.OneCellReels), entry);
    }

    /// <summary>Shuffles the family's counts with a generator seeded from the slot name: the same name gives the same strips.</summary>
    public static ReelStripSet Generate(string slot, ReelStripFamily family, bool oneCellReels)
    {
        var recipe = ReelStripRecipe.For(family);
        return new ReelStripSet(
            slot,
            oneCellReels,
            Shuffle(recipe, freeSpin: false, new StripRandom(NameHash(slot) ^ RegularSalt)),
            Shuffle(recipe, freeSpin: true, new StripRandom(NameHash(slot) ^ FreeSpinSalt)));
    }

    /// <summary>Strip of reel <paramref name="reel"/> (0 leftmost), for free spins or regular spins.</summary>
    public IReadOnlyList<int> Strip(bool freeSpin, int reel) => (freeSpin ? _freeSpinView : _regularView)[reel];

    /// <summary>The client's "Reels/{slot}" resource: {"reels": [[...]...], "reelsFreespin": [[...]...]}.</summary>
    /// <remarks>
    /// A machine with one-cell reels gets fifteen strips per set, in the client's reel order (reel r's rows from the
    /// top, then reel r + 1): the strip of row k is the reel's strip turned by k places, so each cell's filler run
    /// is exactly what the server's stop for that reel would show in that cell.
    /// </remarks>
    public JsonObject ToJson() => new()
    {
        ["reels"] = StripsJson(_regular),
        ["reelsFreespin"] = StripsJson(_freeSpin),
    };

    /// <summary>The "Reels/{slot}" resource text.</summary>
    public string ToJsonString() => ToJson().ToJsonString();

    private JsonArray StripsJson(int[][] strips)
    {
        var array = new JsonArray();
        foreach (var strip in strips)
        {
            if (!OneCellReels)
            {
                array.Add(IconsJson(strip, 0));
                continue;
            }

            for (var row = 0; row < ReelIcons.Rows; row++)
            {
                array.Add(IconsJson(strip, row));
            }
        }

        return array;
    }

    private static JsonArray IconsJson(int[] strip, int turn)
    {
        var icons = new JsonArray();
        for (var i = 0; i < strip.Length; i++)
        {
            icons.Add(strip[(i + turn) % strip.Length]);
        }

        return icons;
    }

    private static int[][] Shuffle(ReelStripRecipe recipe, bool freeSpin, StripRandom random)
    {
        var strips = new int[ReelIcons.Reels][];
        for (var reel = 0; reel < ReelIcons.Reels; reel++)
        {
            strips[reel] = ShuffleReel(recipe.Counts(freeSpin, reel), ref random);
        }

        return strips;
    }

    private static int[] ShuffleReel(IReadOnlyList<int> counts, ref StripRandom random)
    {
        var ordinary = new List<int>();
        var specials = new List<int>();
        for (var icon = 0; icon < counts.Count; icon++)
        {
            var target = ReelIcons.IsSpecial(icon) ? specials : ordinary;
            for (var n = 0; n < counts[icon]; n++)
            {
                target.Add(icon);
            }
        }

        random.Shuffle(ordinary);
        random.Shuffle(specials);
        var gaps = PlaceSpecials(ordinary.Count, specials.Count, ref random);

        // A special stands in front of the ordinary icon whose index its gap names.
        var strip = new int[ordinary.Count + specials.Count];
        int written = 0, special = 0;
        for (var i = 0; i < ordinary.Count; i++)
        {
            if (special < gaps.Length && gaps[special] == i)
            {
                strip[written++] = specials[special++];
            }

            strip[written++] = ordinary[i];
        }

        return strip;
    }

    // Gaps (sorted) among the ordinary icons such that every two specials have SpecialSpacing ordinary icons
    // between them, also across the strip's wrap-around.
    private static int[] PlaceSpecials(int ordinaryCount, int specialCount, ref StripRandom random)
    {
        if (specialCount == 0)
        {
            return [];
        }

        if (specialCount * SpecialSpacing > ordinaryCount)
        {
            throw new InvalidOperationException("A strip is too short to space its bonus and scatter icons.");
        }

        var indices = new int[ordinaryCount];
        var gaps = new int[specialCount];
        for (var attempt = 0; attempt < MaxPlacementAttempts; attempt++)
        {
            for (var i = 0; i < ordinaryCount; i++)
            {
                indices[i] = i;
            }

            for (var i = 0; i < specialCount; i++)
            {
                var pick = i + random.Next(ordinaryCount - i);
                (indices[i], indices[pick]) = (indices[pick], indices[i]);
                gaps[i] = indices[i];
            }

            Array.Sort(gaps);
            if (IsSpaced(gaps, ordinaryCount))
            {
                return gaps;
            }
        }

        throw new InvalidOperationException("No spacing of the bonus and scatter icons was found.");
    }

    private static bool IsSpaced(int[] gaps, int ordinaryCount)
    {
        for (var i = 1; i < gaps.Length; i++)
        {
            if (gaps[i] - gaps[i - 1] < SpecialSpacing)
            {
                return false;
            }
        }

        return gaps.Length == 1 || ordinaryCount - gaps[^1] + gaps[0] >= SpecialSpacing;
    }

    // FNV-1a over the UTF-16 code units: stable across runs, unlike string.GetHashCode.
    private static ulong NameHash(string name)
    {
        var hash = 14695981039346656037UL;
        foreach (var c in name)
        {
            hash = (hash ^ c) * 1099511628211UL;
        }

        return hash;
    }

    // SplitMix64: a fixed algorithm, so the strips never change with the runtime's own generator.
    private struct StripRandom(ulong seed)
    {
        private ulong _state = seed;

        public int Next(int maxExclusive) => (int)Math.BigMul(NextUInt64(), (ulong)maxExclusive, out _);

        public void Shuffle(List<int> items)
        {
            for (var i = items.Count - 1; i > 0; i--)
            {
                var j = Next(i + 1);
                (items[i], items[j]) = (items[j], items[i]);
            }
        }

        private ulong NextUInt64()
        {
            var z = _state += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
    }
}
