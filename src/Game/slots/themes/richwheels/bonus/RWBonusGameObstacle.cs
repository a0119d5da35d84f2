namespace SlotClient.Game.Slots.Themes.RichWheels.Bonus;

/// <summary>One obstacle picture of the road's pool: a car, a police cruiser, a road block or a cone.</summary>
public sealed class RWBonusGameObstacle : Component
{
    private RectTransform? _rectTransform;

    /// <summary>What the obstacle is.</summary>
    public ObstacleType ObstacleType { get; set; }

    /// <summary>The obstacle's rectangle.</summary>
    public RectTransform GetRectTransform() => _rectTransform ??= (RectTransform)Transform;

    /// <summary>Its height on the canvas.</summary>
    public float Height => GetRectTransform().SizeDelta.Y;

    /// <summary>A tween moves the obstacle.</summary>
    public bool IsMoving => Transform.IsTweening();
}
