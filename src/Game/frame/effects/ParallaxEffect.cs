namespace SlotClient.Game.Frame.Effects;

/// <summary>Shifts the object sideways against a scroll view's position.</summary>
public sealed class ParallaxEffect : Component
{
    public float ScrollDelta { get; set; } = 10f;

    /// <summary>Bound to a scroll view's change: world x = −(normalised x × <see cref="ScrollDelta"/>).</summary>
    public void MoveContentHorizontally(Vector2 pos)
    {
        var position = Transform.Position;
        Transform.Position = new Vector3(-(pos.X * ScrollDelta), position.Y, position.Z);
    }
}
