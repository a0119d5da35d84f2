namespace SlotClient.Engine.Text;

/// <summary>Where text (or a layout group's children) sits in its rectangle: vertical × horizontal.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
