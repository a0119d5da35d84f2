namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>A cell with a frame picture behind the tween-animated ids; no animation of its own.</summary>
public class IconFrameBase : Icon
{
    /// <summary>The frame picture of each id.</summary>
    public IReadOnlyDictionary<int, Sprite>? FrameSprites { get; set; }

    /// <summary>The frame's renderer.</summary>
    public SpriteRenderer? FrameSprite { get; set; }

    /// <inheritdoc/>
    public override void SetIcon(int iconId)
    {
        base.SetIcon(iconId);
        SetFrameSprite(iconId);
    }

    /// <summary>The frame's transform (the cell's own without a frame).</summary>
    public Transform GetFrameTransform() => FrameSprite is not null ? FrameSprite.Transform : Transform;

    /// <summary>Shows the id's frame for the tween-animated ids and none for the others.</summary>
    protected void SetFrameSprite(int iconId)
    {
        if (FrameSprite is null)
        {
            return;
        }

        FrameSprite.Sprite = IsSimpleAnimation(iconId) && FrameSprites is not null && FrameSprites.TryGetValue(iconId, out var frame) ? frame : null;
    }

    protected override Sequence GetAnimSequence() => Tween.Sequence();
}
