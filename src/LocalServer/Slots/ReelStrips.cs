using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.Slots;

/// <summary>A machine's five reel strips for regular spins and five for free spins, shuffled from its name.</summary>
/// <remarks>
/// The generation lives in the contracts so the client's "Reels/{slot}" resource is the very strips the server
/// lands on; this class only ties it to the server's machine definitions.
/// </remarks>
internal sealed class ReelStrips
{
    private readonly ReelStripSet _set;

    private ReelStrips(ReelStripSet set) => _set = set;

    public string Slot => _set.Slot;

    /// <summary>The client draws every cell as a reel of its own; the strip resource then lists fifteen strips.</summary>
    public bool OneCellReels => _set.OneCellReels;

    /// <summary>The machine's strips, generated on first use and kept for the process.</summary>
    public static ReelStrips For(SlotDefinition slot) =>
        new(ReelStripCatalogue.TryGet(slot.Name, out _) ? ReelStripSet.For(slot.Name) : Create(slot));

    public static ReelStrips Generate(SlotDefinition slot) => new(Create(slot));

    /// <summary>Strip of reel <paramref name="reel"/> (0 leftmost), for free spins or regular spins.</summary>
    public IReadOnlyList<int> Strip(bool freeSpin, int reel) => _set.Strip(freeSpin, reel);

    /// <summary>The client's "Reels/{slot}" resource: {"reels": [[...]...], "reelsFreespin": [[...]...]}.</summary>
    public JsonObject ToJson() => _set.ToJson();

    private static ReelStripSet Create(SlotDefinition slot) =>
        ReelStripSet.Generate(slot.Name, (ReelStripFamily)(int)slot.Family, slot.OneCellReels);
}
