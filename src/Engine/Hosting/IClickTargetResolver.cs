namespace SlotClient.Engine.Hosting;

/// <summary>Finds where on screen an object can be clicked (UI rectangles, sprites, colliders).</summary>
public interface IClickTargetResolver
{
    /// <summary>The screen point (pixels, origin top-left) that clicks the object, when it can be clicked.</summary>
    bool TryGetScreenPoint(GameObject target, out Vector2 screenPoint);
}
