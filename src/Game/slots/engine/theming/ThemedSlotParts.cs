using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Theming;

/// <summary>The built machine a theme completes: its object, reels, drawer and controller, and how its cells are made.</summary>
public sealed class ThemedSlotParts
{
    /// <summary>The machine object, parent of the reels.</summary>
    public required GameObject Machine { get; init; }

    /// <summary>The slot controller.</summary>
    public required SlotBase Slot { get; init; }

    /// <summary>The reel group.</summary>
    public required ReelGroup Group { get; init; }

    /// <summary>The drawer.</summary>
    public required GraphicsDrawerBase Drawer { get; init; }

    /// <summary>Height of one cell and distance between reels.</summary>
    public required float CellSize { get; init; }

    /// <summary>Builds one more reel like the machine's own under <see cref="Machine"/> (a spare reel, say), not added to the group.</summary>
    public required Func<string, IntrigueReelStripe> BuildReel { get; init; }
}
