using SlotClient.Engine.UI.Events;

namespace SlotClient.Engine.Physics;

/// <summary>Lets the UI event system deliver pointer events to world objects with 2D colliders under the pointer.</summary>
public sealed class Physics2DPointerRaycaster(Physics2DSystem physics) : IWorldPointerRaycaster
{
    /// <summary>Layers whose colliders take pointer events.</summary>
    public int LayerMask { get; set; } = Physics2D.DefaultRaycastLayers;

    public bool TryRaycast(Vector2 screenPoint, out GameObject? hit)
    {
        hit = null;
        var camera = Camera.Main;
        if (camera is null)
        {
            return false;
        }

        var world = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        var collider = physics.OverlapPoint(new Vector2(world.X, world.Y), LayerMask & camera.CullingMask);
        hit = collider?.GameObject;
        return hit is not null;
    }
}
