namespace SlotClient.Engine.UI;

/// <summary>Clips the subtree to the object's rectangle (its screen bounds); rays outside it miss the children.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the object's own graphic is drawn (it still clips when hidden).</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
