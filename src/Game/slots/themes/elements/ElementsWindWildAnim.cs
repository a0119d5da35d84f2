namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// A wind wild: it stays over the reels from the first wind free spin to the last and flies each spin to one of its
/// eight neighbouring cells. While it stands on a cell, the reel's cell shows the wild and keeps its own id here.
/// </summary>
public sealed class ElementsWindWildAnim : Component
{
    private const float FlySeconds = 0.75f;

    /// <summary>The cell the wild stands on (or is flying to).</summary>
    public IconPosition Position { get; set; }

    /// <summary>The id the reel's cell under the wild shows of its own; -1 when nothing is kept.</summary>
    public int HeldIconId { get; set; } = -1;

    /// <summary>The wild's picture.</summary>
    public SpriteRenderer? Picture { get; set; }

    /// <summary>Whether the wild is still flying.</summary>
    public bool Animated { get; private set; }

    /// <summary>Horizontal step of the last flight (target reel minus start reel).</summary>
    public int HorizontalDirection { get; private set; }

    /// <summary>Vertical step of the last flight (start row minus target row).</summary>
    public int VerticalDirection { get; private set; }

    /// <summary>Flies from the cell it stands on to <paramref name="target"/>, at the target's place <paramref name="world"/>.</summary>
    public void Fly(IconPosition target, Vector3 world)
    {
        HorizontalDirection = target.ReelId - Position.ReelId;
        VerticalDirection = Position.IconId - target.IconId;
        Position = target;
        Animated = true;
        Transform.Position = new Vector3(Transform.Position.X, Transform.Position.Y, world.Z);
        Transform.TweenMove(world, FlySeconds).OnComplete(FinishAnim).SetLink(this);
    }

    /// <summary>The flight is over; the wild stays where it landed.</summary>
    public void FinishAnim() => Animated = false;
}
