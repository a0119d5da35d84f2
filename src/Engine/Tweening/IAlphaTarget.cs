namespace SlotClient.Engine.Tweening;

/// <summary>Anything with an opacity a fade can drive (a canvas group, an image, a label).</summary>
public interface IAlphaTarget
{
    /// <summary>Opacity in 0..1.</summary>
    float Alpha { get; set; }
}
