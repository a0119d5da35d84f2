namespace SlotClient.Engine.UI;

/// <summary>How a root canvas maps its units to the screen.</summary>
public enum RenderMode
{
    /// <summary>Covers the whole screen; canvas world space is screen pixels with y up.</summary>
    Overlay,

    /// <summary>
    /// Covers a camera's viewport and sits in that camera's world (at the plane distance along z), so UI and world
    /// positions can be compared. Drawn in the overlay pass, before overlay canvases, by camera depth then sort order.
    /// </summary>
    ScreenSpaceCamera,
}
