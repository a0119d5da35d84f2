namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>
/// Reads swipes over the flight stage: up is straight on, left and right a lane over. A swipe is a movement of more
/// than <see cref="MinimalSwapeDistance"/> pixels on at least one axis, so a straight one counts; a swipe downwards
/// means nothing.
/// </summary>
public sealed class SpaceBonusGameSwipeHandler : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>The movement, in screen pixels, that one axis must pass for a press and release to be a swipe.</summary>
    public const float MinimalSwapeDistance = 5f;

    private Vector2 _pressedPosition;

    /// <summary>Raised for every swipe read.</summary>
    public Action<SwipeDirection> OnSwipe { get; set; } = static _ => { };

    /// <summary>
    /// The swipe from <paramref name="pressed"/> to <paramref name="released"/> (screen pixels, y down), or null for
    /// none: within the threshold on both axes (a tap), or downwards.
    /// </summary>
    public static SwipeDirection? Read(Vector2 pressed, Vector2 released)
    {
        // Measured as the stage's own rule has it: the press less the release, y growing upwards.
        var v = new Vector2(pressed.X - released.X, released.Y - pressed.Y);
        // A player's straight swipe barely moves the other axis, so one axis past the threshold is enough.
        if (MathF.Abs(v.X) <= MinimalSwapeDistance && MathF.Abs(v.Y) <= MinimalSwapeDistance)
        {
            return null;
        }

        if (MathF.Abs(v.Y) > MathF.Abs(v.X))
        {
            return v.Y < 0f ? SwipeDirection.Up : null;
        }

        return v.X > 0f ? SwipeDirection.Left : SwipeDirection.Right;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        _pressedPosition = eventData.Position;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (Read(_pressedPosition, eventData.Position) is { } direction)
        {
            OnSwipe(direction);
        }
    }

    // Taking drags keeps the press on this object until its release.
    public void OnDrag(PointerEventData eventData)
    {
    }
}
