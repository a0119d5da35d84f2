namespace SlotClient.Contracts.Slots;

/// <summary>Every machine's strip family by slot name, shared by the local server and the client.</summary>
public static class ReelStripCatalogue
{
    // Scene names are case-sensitive, so a slot name must match exactly.
    private static readonly Dictionary<string, ReelStripCatalogueEntry> Entries = new(StringComparer.Ordinal)
    {
        ["pharaoh"] = new(ReelStripFamily.Picks, false),
        ["elements"] = new(ReelStripFamily.Cascades, false),
        ["vikings"] = new(ReelStripFamily.Cascades, false),
        ["classic"] = new(ReelStripFamily.Respins, false),
        ["oz"] = new(ReelStripFamily.Picks, false),
        ["hawaii"] = new(ReelStripFamily.Arcade, false),
        ["aztecs"] = new(ReelStripFamily.Cascades, false),
        ["lightning"] = new(ReelStripFamily.Respins, false),
        ["pirates"] = new(ReelStripFamily.Cascades, false),
        ["ninja"] = new(ReelStripFamily.Picks, false),
        ["buffalo"] = new(ReelStripFamily.Arcade, false),
        ["miami"] = new(ReelStripFamily.Respins, false),
        ["dogs"] = new(ReelStripFamily.Cascades, false),
        ["magic"] = new(ReelStripFamily.Picks, false),
        ["zombie"] = new(ReelStripFamily.Respins, false),
        ["space"] = new(ReelStripFamily.Arcade, true),
        ["egypt"] = new(ReelStripFamily.Cascades, false),
        ["mafia"] = new(ReelStripFamily.Picks, false),
        ["xmas"] = new(ReelStripFamily.Respins, false),
        ["football"] = new(ReelStripFamily.Arcade, false),
        ["china"] = new(ReelStripFamily.Respins, false),
        ["underwater"] = new(ReelStripFamily.Cascades, false),
        ["heroes"] = new(ReelStripFamily.Picks, false),
        ["alcohol"] = new(ReelStripFamily.Respins, false),
        ["bowling"] = new(ReelStripFamily.Arcade, false),
        ["kitchen"] = new(ReelStripFamily.Cascades, false),
        ["samba"] = new(ReelStripFamily.Picks, false),
        ["beerfest"] = new(ReelStripFamily.Respins, false),
        ["west"] = new(ReelStripFamily.Arcade, false),
        ["eighties"] = new(ReelStripFamily.Cascades, false),
        ["india"] = new(ReelStripFamily.Picks, false),
        ["kittie"] = new(ReelStripFamily.Respins, false),
        ["zoo"] = new(ReelStripFamily.Arcade, false),
        ["odissey"] = new(ReelStripFamily.Picks, false),
        ["sushi"] = new(ReelStripFamily.Respins, false),
        ["tarzan"] = new(ReelStripFamily.Arcade, false),
        ["zeus"] = new(ReelStripFamily.Respins, false),
        ["ridinghood"] = new(ReelStripFamily.Picks, false),
        ["dinner"] = new(ReelStripFamily.Respins, false),
        ["wolves"] = new(ReelStripFamily.Arcade, false),
        ["pigs"] = new(ReelStripFamily.Picks, false),
        ["amorind"] = new(ReelStripFamily.Respins, false),
        ["wonderland"] = new(ReelStripFamily.Arcade, false),
        ["clovane"] = new(ReelStripFamily.Respins, false),
        ["caveman"] = new(ReelStripFamily.Arcade, false),
        ["vampire"] = new(ReelStripFamily.Respins, false),
        ["camelot"] = new(ReelStripFamily.Arcade, false),
        ["jewelry"] = new(ReelStripFamily.Cascades, false),
        ["richwheels"] = new(ReelStripFamily.Respins, false),
        ["persia"] = new(ReelStripFamily.Respins, false),
        ["casino"] = new(ReelStripFamily.Arcade, false),
    };

    /// <summary>Every machine name the catalogue knows.</summary>
    public static IReadOnlyCollection<string> Names => Entries.Keys;

    /// <summary>Family and reel layout of a machine; false for an unknown name.</summary>
    public static bool TryGet(string name, out ReelStripCatalogueEntry entry) => Entries.TryGetValue(name, out entry);

    /// <summary>Family and reel layout of a machine; throws for an unknown name.</summary>
    public static ReelStripCatalogueEntry Get(string name) =>
        TryGet(name, out var entry) ? entry : throw new KeyNotFoundException("Unknown slot: " + name);
}
