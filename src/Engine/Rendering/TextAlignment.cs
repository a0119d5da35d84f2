namespace SlotClient.Engine.Rendering;

/// <summary>Horizontal placement of text against its anchor.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
