namespace SlotClient.Engine.UI.Layout;

/// <summary>The corner a grid's first cell sits in.</summary>
public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
