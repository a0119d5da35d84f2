namespace SlotClient.LocalServer.Slots;

/// <summary>One machine of the lobby: its key name (also its scene name), shown name, place, unlock level and family.</summary>
/// <param name="Name">The key name ("slotName") the client uses in "slot/{name}/..." paths and scene names.</param>
/// <param name="RealName">Name shown to the player.</param>
/// <param name="Position">Place in the lobby, from 1.</param>
/// <param name="Level">Level that opens the machine.</param>
/// <param name="OneCellReels">The machine draws every cell as a reel of its own, so its strip resource lists fifteen strips.</param>
internal sealed record SlotDefinition(
    string Name,
    string RealName,
    int Position,
    int Level,
    SlotCategory Category,
    SlotFamily Family,
    bool IsBigIcon,
    bool OneCellReels)
{
    /// <summary>Pay lines; a paid spin costs the bet per line times this.</summary>
    public int Lines { get; init; } = PayLines.Count;

    /// <summary>Jackpot kind, empty for none.</summary>
    public string Jackpot { get; init; } = string.Empty;

    /// <summary>The slot-list "type": the size of the lobby icon.</summary>
    public string IconType => IsBigIcon ? "big" : "regular";

    /// <summary>Bundle path of the machine, as the client builds it from the category.</summary>
    public string BundlePath => Category switch
    {
        SlotCategory.Vip => "slots/vip/" + Name,
        SlotCategory.Lightning => "slots/lightning/" + Name,
        _ => "slots/common/" + Name,
    };

    /// <summary>A player of this level may open the machine (VIP machines also need the premium status that opens them).</summary>
    public bool IsOpenAt(int playerLevel) => playerLevel >= Level;
}
