using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.RichWheels;

/// <summary>The car that drives over the reels, pooled by the slot; it stands on a reel's cell at its offset, one step in front of the cells.</summary>
public sealed class RWCarWild : Component
{
    /// <summary>Depth in front of the cells, in the parent's space.</summary>
    public const float Depth = -1f;

    /// <summary>The machine's reels, whose cells the car stands on.</summary>
    public ReelGroup? Reels { get; set; }

    /// <summary>Offset from the cell's centre.</summary>
    public Vector3 OffsetPosition { get; set; }

    /// <summary>Places the car on cell <paramref name="icon"/> (0 to 4) of reel <paramref name="reel"/> (0 to 4); a cell that does not exist leaves it where it is.</summary>
    public RWCarWild SpawnAtPosition(int reel, int icon)
    {
        if (Reels?.ReelStripes is { } reels && reel >= 0 && reel < reels.Count && icon >= 0 && icon < reels[reel].Icons.Count)
        {
            Transform.LocalPosition = LocalAt(reels[reel].Icons[icon].Transform.Position + OffsetPosition);
        }

        return this;
    }

    /// <summary>A world position in the car's parent's space, at the car's depth.</summary>
    public Vector3 LocalAt(Vector3 world)
    {
        var local = Transform.Parent is { } parent ? parent.InverseTransformPoint(world) : world;
        return new Vector3(local.X, local.Y, Depth);
    }

    /// <summary>Shows or hides the car.</summary>
    public RWCarWild SetActive(bool active)
    {
        GameObject.SetActive(active);
        return this;
    }

    protected override void OnDestroy()
    {
        Reels = null;
        base.OnDestroy();
    }
}
