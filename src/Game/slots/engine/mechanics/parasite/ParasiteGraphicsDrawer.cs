using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>The drawer of a spreading-wild machine: it owns the tentacle pool, made when it starts and destroyed with it.</summary>
public class ParasiteGraphicsDrawer : GraphicsDrawerBase
{
    /// <summary>The tentacle pool.</summary>
    public ParasiteTentacleController? ParasiteTentacleController { get; set; }

    /// <summary>The cell index of a pay-line row number: rows 1, 2 and 3 are cells 3, 2 and 1.</summary>
    public static int ConvertReelToSlotCoord(int i) => Math.Abs(i - 4);

    /// <summary>Cell <paramref name="i"/> of reel <paramref name="j"/>, or null.</summary>
    public Icon? GetIcon(int i, int j)
    {
        if (ReelGroup is null || j < 0 || j >= ReelGroup.ReelStripes.Count)
        {
            return null;
        }

        var icons = ReelGroup.ReelStripes[j].Icons;
        return i >= 0 && i < icons.Count ? icons[i] : null;
    }

    /// <inheritdoc/>
    public override void AnimateIcon(int rail, int iconnum, bool highlight, long reward)
    {
        if (GetIcon(ConvertReelToSlotCoord(iconnum), rail) is { } icon)
        {
            AnimateIcon(icon, highlight, reward, 0);
        }
    }

    protected override void Start()
    {
        base.Start();
        ParasiteTentacleController?.Initialize();
    }

    protected override void OnDestroy()
    {
        ParasiteTentacleController?.Release();
        base.OnDestroy();
    }
}
