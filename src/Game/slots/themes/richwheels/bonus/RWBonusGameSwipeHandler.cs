namespace SlotClient.Game.Slots.Themes.RichWheels.Bonus;

/// <summary>
/// The stage's input surface: once armed, the first drag that goes further than <see cref="MinDistance"/> from where it
/// was pressed reports one swipe: up, or left or right when it went at least as far sideways. A drag downwards reports
/// nothing and leaves the surface armed.
/// </summary>
public sealed class RWBonusGameSwipeHandler : Component, IPointerDownHandler, IDragHandler
{
    /// <summary>Screen units a drag must go beyond to count.</summary>
    public const float MinDistance = 100f;

    private bool _checkSwipe;
    private Vector2 _pressPosition;

    /// <summary>Raised with the direction of each swipe reported.</summary>
    public event Action<SwipeDirection> OnSwipe = static _ => { };

    /// <summary>A swipe would be reported.</summary>
    public bool IsArmed => _checkSwipe;

    /// <summary>Arms the surface for one swipe.</summary>
    public void CheckSwipe() => _checkSwipe = true;

    public void OnPointerDown(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        _pressPosition = eventData.Position;
    }

    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        Moved(eventData.PressPosition == Vector2.Zero ? _pressPosition : eventData.PressPosition, eventData.Position);
    }

    /// <summary>
    /// A drag from <paramref name="press"/> to <paramref name="current"/> (screen pixels, y down): reports and disarms
    /// when it counts; the direction reported, or null.
    /// </summary>
    public SwipeDirection? Moved(Vector2 press, Vector2 current)
    {
        if (!_checkSwipe || Classify(press, current) is not { } direction)
        {
            return null;
        }

        _checkSwipe = false;
        OnSwipe(direction);
        return direction;
    }

    /// <summary>What a drag from <paramref name="press"/> to <paramref name="current"/> (screen pixels, y down) reports, or null.</summary>
    public static SwipeDirection? Classify(Vector2 press, Vector2 current)
    {
        if (Vector2.Distance(press, current) <= MinDistance)
        {
            return null;
        }

        var d = press - current;
        if (MathF.Abs(d.Y) > MathF.Abs(d.X))
        {
            // Screen y grows downwards: a finger moving up leaves the press below it; a drag down reports nothing.
            return d.Y > 0f ? SwipeDirection.Up : null;
        }

        return d.X > 0f ? SwipeDirection.Left : SwipeDirection.Right;
    }
}
