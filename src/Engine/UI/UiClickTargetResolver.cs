using SlotClient.Engine.Hosting;

namespace SlotClient.Engine.UI;

/// <summary>
/// Clicks a UI object at the centre of its rectangle, when the object is active, on an enabled canvas, on screen
/// and not clipped away by a mask above it. Canvases are sized and laid out first, so freshly built UI resolves.
/// </summary>
public sealed class UiClickTargetResolver : IClickTargetResolver
{
    public bool TryGetScreenPoint(GameObject target, out Vector2 screenPoint)
    {
        screenPoint = default;
        var rect = target.RectTransform;
        var runtime = EngineRuntime.TryCurrent;
        if (rect is null || runtime is null || !target.ActiveInHierarchy || Canvas.FindFor(rect) is null)
        {
            return false;
        }

        runtime.GetSystem<CanvasSystem>().UpdateCanvases();
        if (!RectTransformUtility.TryGetLocalToScreen(rect, out var m))
        {
            return false;
        }

        var point = CanvasSystem.Project(rect.Rect.Center, m);
        var renderer = runtime.Backend.Renderer;
        if (point.X < 0f || point.Y < 0f || point.X > renderer.Width || point.Y > renderer.Height)
        {
            return false;
        }

        for (var t = rect.Parent; t is not null; t = t.Parent)
        {
            if (t is RectTransform parent && (t.GameObject.GetComponent<Mask>() is { Enabled: true } || t.GameObject.GetComponent<RectMask2D>() is { Enabled: true }) &&
                !RectTransformUtility.RectangleContainsScreenPoint(parent, point))
            {
                return false;
            }
        }

        screenPoint = point;
        return true;
    }
}
