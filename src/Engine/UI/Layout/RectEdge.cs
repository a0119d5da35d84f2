namespace SlotClient.Engine.UI.Layout;

/// <summary>An edge of a parent rectangle to place a child from.</summary>
public enum RectEdge
{
    Left,
    Right,
    Top,
    Bottom,
}
