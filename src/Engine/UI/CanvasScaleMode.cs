namespace SlotClient.Engine.UI;

/// <summary>How a root canvas picks its scale (screen pixels per canvas unit).</summary>
public enum CanvasScaleMode
{
    /// <summary>A fixed scale (<see cref="Canvas.ConstantScaleFactor"/>).</summary>
    ConstantPixelSize,

    /// <summary>Scales the reference resolution to the screen, blending width and height matches.</summary>
    ScaleWithScreenSize,
}
