namespace SlotClient.Engine.UI;

/// <summary>
/// Declares that everything this object and its subtree draw, and every ray cast target in it, lies inside the
/// object's rectangle grown by <see cref="Margin"/> on each side. The canvas then walks none of the subtree, for
/// drawing or for ray casts, while that rectangle is off the screen or outside the clip of a mask above it.
/// </summary>
public sealed class CullingRect : Component
{
    /// <summary>Local units the rectangle is grown by on each side (for shadows, glows and outlines).</summary>
    public float Margin { get; set; }
}
