namespace SlotClient.Engine.Rendering;

/// <summary>Draws in screen space after every camera (UI canvases); overlays draw in ascending order.</summary>
public interface IOverlayRenderer
{
    /// <summary>Overlays with a higher order draw later (on top).</summary>
    int OverlayOrder { get; }

    /// <summary>Adds this overlay's commands in drawing order.</summary>
    void CollectOverlay(DrawList list);
}
