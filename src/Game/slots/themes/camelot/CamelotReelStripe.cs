using SlotClient.Game.Slots.Engine.Mechanics.Parasite;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Camelot;

/// <summary>
/// A Camelot reel: under every cell a copy of its picture (the under-layer) that fades out while the cell above it
/// turns into a frog. Its reels always stop in their plain direction.
/// </summary>
public sealed class CamelotReelStripe : IntrigueReelStripe
{
    private readonly List<BottomIcon?> _bottomIcons = [];

    /// <summary>Parent of the under-layer, set by the theme before the reel starts.</summary>
    public Transform? BottomParts { get; set; }

    /// <summary>Sorting order of the under-layer's pictures: in front of the cells, so the old picture fades over the new one.</summary>
    public int BottomIconOrder { get; set; } = 1;

    /// <summary>The under-layer icons, one per cell of the reel's list, in its order.</summary>
    public IReadOnlyList<BottomIcon?> BottomIcons => _bottomIcons;

    /// <summary>The under-layer icon of list index <paramref name="i"/>, or null.</summary>
    public BottomIcon? GetBottomIcon(int i) => i >= 0 && i < _bottomIcons.Count ? _bottomIcons[i] : null;

    protected override void Start()
    {
        base.Start();
        if (BottomParts is null)
        {
            return;
        }

        for (var i = 0; i < Icons.Count; i++)
        {
            var layer = new GameObject("BottomIcon " + i.ToString(CultureInfo.InvariantCulture), BottomParts) { Layer = BottomParts.GameObject.Layer };
            var renderer = layer.AddComponent<SpriteRenderer>();
            renderer.SortingOrder = BottomIconOrder;
            var icon = layer.AddComponent<BottomIcon>();
            icon.SetActiveIcon(false);
            _bottomIcons.Add(icon);
        }
    }

    protected override void DoStop(bool invert)
    {
        if (State != ReelStripeState.Stopping)
        {
            return;
        }

        base.DoStop(false);
    }

    protected override void OnDestroy()
    {
        BottomParts = null;
        for (var i = 0; i < _bottomIcons.Count; i++)
        {
            if (_bottomIcons[i] is { } icon && IsAlive(icon))
            {
                icon.SetSprite(null);
                Destroy(icon.GameObject);
            }

            _bottomIcons[i] = null;
        }

        base.OnDestroy();
    }
}
