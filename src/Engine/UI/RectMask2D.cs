namespace SlotClient.Engine.UI;

/// <summary>Clips the subtree to the object's rectangle (its screen bounds); rays outside it miss the children.</summary>
public sealed class RectMask2D : Component
{
}
