using FrameMath = SlotClient.Game.Frame.Mathematics.Math;

namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>One bolt: drawn from a power icon to the fixed end point, stretched and turned to span exactly that way.</summary>
public sealed class HeroesPowerupIconLightingItem : Component
{
    /// <summary>The distance a bolt spans at scale 1.</summary>
    public const float MaxDistance = 14.3f;

    /// <summary>The point every bolt reaches.</summary>
    public Transform? EndPosition { get; set; }

    /// <summary>The bolt shows.</summary>
    public bool IsShow => GameObject.ActiveSelf;

    /// <summary>Shows the bolt from <paramref name="startPosition"/> to the end point.</summary>
    public void Show(Vector3 startPosition)
    {
        GameObject.SetActive(true);
        Transform.Position = startPosition;
        SetScale();
        SetAngle();
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>Both sides scale with the distance to span; a bolt has no depth.</summary>
    public void SetScale()
    {
        var scale = Vector2.Distance(From, End) / MaxDistance;
        Transform.LocalScale = new Vector3(scale, scale, 0f);
    }

    /// <summary>Turns the bolt toward the end point: the angle against the right axis, negative when the end lies lower.</summary>
    public void SetAngle() => Transform.LocalEulerAngles = new Vector3(0f, 0f, FrameMath.AngleBetweenVector2(From, End, 0f));

    private Vector2 From => new(Transform.Position.X, Transform.Position.Y);

    private Vector2 End => EndPosition is { } end ? new Vector2(end.Position.X, end.Position.Y) : From;
}
