using SlotClient.Engine.Scenes;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Paytables;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Theming;

/// <summary>
/// What a themed machine changes of the plain slot scene: the kinds of its reels, drawer and controller, what it adds
/// once the machine is built (a spare reel, locks, art) and its own scenes (bonus stages). Everything left unset is
/// the plain machine's.
/// </summary>
public sealed class SlotThemeDefinition
{
    /// <summary>The slot's key name, as the server and the scene know it.</summary>
    public required string SlotName { get; init; }

    /// <summary>Adds the reel component to a reel object; the plain machine's reels are intrigue reels.</summary>
    public Func<GameObject, IntrigueReelStripe> CreateReel { get; init; } = static reel => reel.AddComponent<IntrigueReelStripe>();

    /// <summary>Cells of each reel: the three visible rows with as many hidden ones below as above (5 or 7).</summary>
    public int CellsPerReel { get; init; } = 5;

    /// <summary>
    /// Every cell is a reel of its own: fifteen reels of three cells (a hidden one either side of the visible one), reel
    /// c × 3 + r standing in column c and row r (0 the top), each seen through its own cell of the window.
    /// </summary>
    public bool OneCellReels { get; init; }

    /// <summary>Hidden cells below the window (the reel's icon offset); null leaves as many below as above.</summary>
    public int? IconsOffset { get; init; }

    /// <summary>Adds the cell component to a cell object; the plain machine's cells pulse when they win.</summary>
    public Func<GameObject, Icon> CreateCell { get; init; } = static cell => cell.AddComponent<IconPulse>();

    /// <summary>Ids drawn as symbols three cells tall, each as one picture across its cells.</summary>
    public IReadOnlyList<int> TallIcons { get; init; } = [];

    /// <summary>Adds the reel group to the machine object; the plain machine's group is an intrigue group.</summary>
    public Func<GameObject, IntrigueReelGroup> CreateReelGroup { get; init; } = static machine => machine.AddComponent<IntrigueReelGroup>();

    /// <summary>Adds the drawer to the machine object.</summary>
    public Func<GameObject, GraphicsDrawerBase> CreateDrawer { get; init; } = static machine => machine.AddComponent<GraphicsDrawerBase>();

    /// <summary>Adds the slot controller to the machine object.</summary>
    public Func<GameObject, SlotBase> CreateSlot { get; init; } = static machine => machine.AddComponent<SlotBase>();

    /// <summary>Adds the machine's own symbols page to the pay-table window, or null for the common page.</summary>
    public Func<GameObject, PaytableShowcase>? CreateShowcase { get; init; }

    /// <summary>Runs once the machine is built, before its panels: the theme adds what its mechanics need.</summary>
    public Action<ThemedSlotParts>? Complete { get; init; }

    /// <summary>The theme's own scenes by name (its bonus stages, "slot" + "BonusGame" + stage number).</summary>
    public Dictionary<string, Action<Scene>> Scenes { get; } = [];
}
