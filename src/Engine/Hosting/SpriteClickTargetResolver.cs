namespace SlotClient.Engine.Hosting;

/// <summary>Clicks a world object at its position as the main camera shows it.</summary>
public sealed class SpriteClickTargetResolver : IClickTargetResolver
{
    public bool TryGetScreenPoint(GameObject target, out Vector2 screenPoint)
    {
        screenPoint = default;
        var camera = Camera.Main;
        if (camera is null || target.RectTransform is not null)
        {
            return false;
        }

        var p = camera.WorldToScreenPoint(target.Transform.Position);
        screenPoint = new Vector2(p.X, p.Y);
        return true;
    }
}
