/*
 * Holds the fixed list of slot machines and answers lookups by name, family and opening level. One
 * private array, built by three helper methods that each fix a machine's category, is the source
 * for everything; a dictionary keyed by name is derived from it once, when the type is
 * initialised. Name lookups go through the dictionary, while family and level queries scan the
 * array and so keep lobby order. Nothing here changes after initialisation. The family stored with
 * a machine selects its pay table and, with its name and one-cell flag, goes into generating its
 * reel strips.
 */
using System.Diagnostics.CodeAnalysis;

namespace SlotClient.LocalServer.Slots;

/// <summary>The lobby's machines in lobby order, with the level that opens each; four are open at level 1.</summary>
internal static class SlotCatalogue
{
    /// <summary>
    /// Must stay declared above ByName: static fields initialise in textual order, and ByName reads
    /// this array. Names must be unique, because ToDictionary throws on a duplicate key and the
    /// whole type would then fail to initialise. Rows run by position, not by level: position 47
    /// opens at level 60, position 48 at level 10.
    /// </summary>
    private static readonly SlotDefinition[] Slots =
    [
        Common(1, "pharaoh", "Pharaoh", 1, SlotFamily.Picks, big: true),
        Common(2, "elements", "Elements", 1, SlotFamily.Cascades),
        Common(3, "vikings", "Vikings", 1, SlotFamily.Cascades),
        Common(4, "classic", "Classic", 1, SlotFamily.Respins),
        Common(5, "oz", "Oz", 2, SlotFamily.Picks),
        Common(6, "hawaii", "Hawaii", 3, SlotFamily.Arcade),
        Common(7, "aztecs", "Aztecs", 4, SlotFamily.Cascades),
        Lightning(8, "lightning", "Lightning", 5, big: true),
        Common(9, "pirates", "Pirates", 6, SlotFamily.Cascades),
        Common(10, "ninja", "Ninja", 7, SlotFamily.Picks),
        Common(11, "buffalo", "Buffalo", 8, SlotFamily.Arcade),
        Common(12, "miami", "Miami", 9, SlotFamily.Respins),
        Common(13, "dogs", "Dogs", 10, SlotFamily.Cascades),
        Common(14, "magic", "Magic", 11, SlotFamily.Picks),
        Common(15, "zombie", "Zombie", 12, SlotFamily.Respins),
        Common(16, "space", "Space", 13, SlotFamily.Arcade, big: true, oneCellReels: true),
        Common(17, "egypt", "Egypt", 14, SlotFamily.Cascades),
        Common(18, "mafia", "Mafia", 15, SlotFamily.Picks),
        Common(19, "xmas", "Xmas", 16, SlotFamily.Respins),
        Common(20, "football", "Football", 17, SlotFamily.Arcade),
        Lightning(21, "china", "China", 18),
        Common(22, "underwater", "Under Water", 19, SlotFamily.Cascades),
        Common(23, "heroes", "Heroes", 20, SlotFamily.Picks),
        Common(24, "alcohol", "Alcohol", 22, SlotFamily.Respins),
        Common(25, "bowling", "Bowling", 24, SlotFamily.Arcade, big: true),
        Common(26, "kitchen", "Kitchen", 26, SlotFamily.Cascades),
        Common(27, "samba", "Samba", 27, SlotFamily.Picks),
        Common(28, "beerfest", "Beerfest", 28, SlotFamily.Respins),
        Common(29, "west", "West", 29, SlotFamily.Arcade),
        Common(30, "eighties", "Eighties", 30, SlotFamily.Cascades),
        Common(31, "india", "India", 32, SlotFamily.Picks),
        Common(32, "kittie", "Kittie", 34, SlotFamily.Respins),
        Common(33, "zoo", "Zoo", 35, SlotFamily.Arcade),
        Common(34, "odissey", "Odissey", 36, SlotFamily.Picks),
        Common(35, "sushi", "Sushi", 38, SlotFamily.Respins),
        Common(36, "tarzan", "Tarzan", 40, SlotFamily.Arcade, big: true),
        Lightning(37, "zeus", "Zeus", 41),
        Common(38, "ridinghood", "Riding Hood", 42, SlotFamily.Picks),
        Common(39, "dinner", "Dinner", 44, SlotFamily.Respins),
        Common(40, "wolves", "Wolves", 45, SlotFamily.Arcade),
        Common(41, "pigs", "Pigs", 46, SlotFamily.Picks),
        Common(42, "amorind", "Amorind", 48, SlotFamily.Respins),
        Common(43, "wonderland", "Wonderland", 50, SlotFamily.Arcade),
        Common(44, "clovane", "Clovane", 52, SlotFamily.Respins),
        Common(45, "caveman", "Caveman", 54, SlotFamily.Arcade),
        Common(46, "vampire", "Vampire", 56, SlotFamily.Respins, big: true),
        Common(47, "camelot", "Camelot", 60, SlotFamily.Arcade),
        Vip(48, "jewelry", "Jewelry", 10, SlotFamily.Cascades),
        Vip(49, "richwheels", "Rich Wheels", 20, SlotFamily.Respins),
        Vip(50, "persia", "Persia", 30, SlotFamily.Respins),
        Vip(51, "casino", "Casino", 40, SlotFamily.Arcade),
    ];

    // Scene names are case-sensitive, so a path's slot name must match exactly.
    private static readonly Dictionary<string, SlotDefinition> ByName =
        Slots.ToDictionary(slot => slot.Name, StringComparer.Ordinal);

    /// <summary>Every machine, in ascending lobby position.</summary>
    public static IReadOnlyList<SlotDefinition> All => Slots;

    /// <summary>
    /// Looks a machine up without throwing, and Get builds on it. The match is ordinal, so "zoo" is
    /// found but "Zoo" is not. When the result is true the compiler may treat the slot as non-null.
    /// </summary>
    public static bool TryGet(string? name, [NotNullWhen(true)] out SlotDefinition? slot)
    {
        // A Dictionary throws on a null key, so null is answered here as an ordinary miss.
        if (name is null)
        {
            slot = null;
            return false;
        }

        // On a miss TryGetValue sets the slot to null, the same result as the null branch gives.
        return ByName.TryGetValue(name, out slot);
    }

    /// <summary>The machine of that exact name; throws for an unknown name.</summary>
    public static SlotDefinition Get(string name) =>
        TryGet(name, out var slot) ? slot : throw new KeyNotFoundException("Unknown slot: " + name);

    /// <summary>
    /// Ignores category, so Respins also returns the lightning machines and the VIP ones of that
    /// family. The result is a new array, empty when nothing matches.
    /// </summary>
    public static IReadOnlyList<SlotDefinition> OfFamily(SlotFamily family) =>
        Array.FindAll(Slots, slot => slot.Family == family);

    /// <summary>The machines that open exactly at this level, for the level-up notice.</summary>
    public static IReadOnlyList<SlotDefinition> OpenedAtLevel(int level) =>
        Array.FindAll(Slots, slot => slot.Level == level);

    /// <summary>
    /// Position comes first here but third in the constructor, after both names. Position and level
    /// are both int, so swapping them would still compile.
    /// </summary>
    private static SlotDefinition Common(
        int position, string name, string realName, int level, SlotFamily family, bool big = false, bool oneCellReels = false) =>
        new(name, realName, position, level, SlotCategory.Common, family, big, oneCellReels);

    // The lightning machine and its two re-skins play the same respin math.
    private static SlotDefinition Lightning(int position, string name, string realName, int level, bool big = false) =>
        new(name, realName, position, level, SlotCategory.Lightning, SlotFamily.Respins, big, OneCellReels: false);

    /// <summary>
    /// VIP levels can coincide with common ones: level 10 opens both "dogs" and "jewelry", so a
    /// level query may return several machines.
    /// </summary>
    private static SlotDefinition Vip(int position, string name, string realName, int level, SlotFamily family) =>
        new(name, realName, position, level, SlotCategory.Vip, family, IsBigIcon: false, OneCellReels: false);
}
