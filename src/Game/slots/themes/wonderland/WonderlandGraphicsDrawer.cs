using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>The Wonderland drawer: the engine's, with the looking glass, the first step's wild highlights and the sliding mirrored wilds.</summary>
public sealed class WonderlandGraphicsDrawer : GraphicsDrawerBase
{
    /// <summary>The looking glass.</summary>
    public Mirror? Mirror { get; set; }

    /// <summary>Highlights put on the first step's wilds.</summary>
    public GameObject[] OriginalWildAnimation { get; set; } = [];

    /// <summary>Wilds that slide out of the glass, at least as many as the highlights.</summary>
    public GameObject[] MirrorWildsAnimation { get; set; } = [];
}
