namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>A cell with a second picture over its own, for machines whose symbols carry a layer that moves on its own.</summary>
public class IconDoubleLayer : Icon
{
    private Transform? _cachedSecondTransform;

    /// <summary>The second picture, if the machine gives the cell one.</summary>
    public SpriteRenderer? SecondLayerIcon { get; set; }

    /// <summary>The tween the machine runs on the second layer, if any.</summary>
    public Sequence? CurrentSequence { get; set; }

    /// <summary>The second picture's transform, cached on first use; null without a second picture.</summary>
    public Transform? CachedSecondTransform
    {
        get
        {
            if (_cachedSecondTransform is null && SecondLayerIcon is not null)
            {
                _cachedSecondTransform = SecondLayerIcon.Transform;
            }

            return _cachedSecondTransform;
        }
    }
}
