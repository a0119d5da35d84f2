namespace SlotClient.Engine.UI.Events;

/// <summary>
/// Finds the world object under a screen point (colliders of the scene), asked when no UI was hit, so
/// world objects receive the same pointer events as UI.
/// </summary>
public interface IWorldPointerRaycaster
{
    /// <summary>The top-most world object under a screen point (pixels, origin top-left), if any.</summary>
    bool TryRaycast(Vector2 screenPoint, out GameObject? hit);
}
