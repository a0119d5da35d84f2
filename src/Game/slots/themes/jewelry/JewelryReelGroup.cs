using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Jewelry;

/// <summary>
/// The rotation of the Jewelry reels: before every spin one of the drawer's modes is drawn, never the one of the spin
/// before, and each reel reads from it whether it turns in reverse. It stands beside the machine's reel group.
/// </summary>
public sealed class JewelryReelGroup : Component
{
    private readonly List<int> _candidates = [];
    private JewelryGraphicsDrawer? _graphicsDrawer;

    /// <summary>The mode of the current spin.</summary>
    public Mode ReelsRotateMode { get; private set; }

    /// <summary>The mode index of the spin before; 0 at first, so the first spin never draws mode 0.</summary>
    public int PreModeIndex { get; private set; }

    /// <summary>Mode indexes to draw from.</summary>
    public int[] AvailableIndexes { get; } = [0, 1, 2, 3];

    /// <summary>Draws the next spin's mode, leaving out the last one.</summary>
    public void DrawMode()
    {
        _graphicsDrawer ??= GraphicsDrawerBase.Current as JewelryGraphicsDrawer;
        var modes = _graphicsDrawer?.SpeedModes;
        _candidates.Clear();
        for (var i = 0; i < AvailableIndexes.Length; i++)
        {
            if (AvailableIndexes[i] != PreModeIndex && modes is not null && AvailableIndexes[i] < modes.Count)
            {
                _candidates.Add(AvailableIndexes[i]);
            }
        }

        if (modes is null || _candidates.Count == 0)
        {
            return;
        }

        var index = _candidates[EngineRuntime.Current.Random.Range(0, _candidates.Count)];
        ReelsRotateMode = modes[index];
        PreModeIndex = index;
    }

    protected override void Start() => _graphicsDrawer = GraphicsDrawerBase.Current as JewelryGraphicsDrawer;
}
