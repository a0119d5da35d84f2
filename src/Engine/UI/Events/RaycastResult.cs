namespace SlotClient.Engine.UI.Events;

/// <summary>What a pointer ray hit: a UI graphic or a world object.</summary>
public struct RaycastResult
{
    /// <summary>The object hit; null when nothing was.</summary>
    public GameObject? GameObject;

    /// <summary>The screen point of the ray (pixels, origin top-left).</summary>
    public Vector2 ScreenPosition;

    /// <summary>True when a world raycaster (colliders) found the object rather than a canvas.</summary>
    public bool IsWorld;

    /// <summary>Sort order of the canvas hit (0 for world hits).</summary>
    public int SortingOrder;

    /// <summary>Whether something was hit.</summary>
    public readonly bool IsValid => GameObject is not null && !GameObject.IsDestroyed;
}
