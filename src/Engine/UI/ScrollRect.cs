/*
 * Moves a content rectangle under a viewport by writing its anchored position, from pointer events
 * and from a per-frame update. A drag records its start in OnBeginDrag, places the content in
 * OnDrag and ends in OnEndDrag; LateUpdate then coasts or springs back, samples the drag speed and
 * raises the change event. Both bounds are kept in the viewport's own space, and UpdateBounds must
 * refresh them before CalculateOffset or the normalized positions use them. A drag routed to an
 * outer scroll view bypasses this view's own drag state until it ends.
 */
using SlotClient.Engine.UI.Events;

namespace SlotClient.Engine.UI;

/// <summary>
/// A scroll view: drags and the wheel move the content inside the viewport; after a drag the content keeps moving
/// and slows down (inertia), and past an edge it springs back (elastic) or stops (clamped). A view that scrolls on
/// one axis only hands drags along the other axis to the scroll view above it. The drag handlers are virtual so a
/// subclass (or an object that forwards its own drags here) can take part.
/// </summary>
public class ScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _velocity;
    private bool _dragging;
    /// <summary>
    /// Set by OnScroll and cleared at the end of LateUpdate, so it softens the spring only in the
    /// update that follows a wheel step.
    /// </summary>
    private bool _scrolling;
    /// <summary>
    /// Pointer position at the start of the drag, in the viewport's space. The content's space
    /// would not do, because it moves with the drag.
    /// </summary>
    private Vector2 _pointerStartLocal;
    private Vector2 _contentStartPosition;
    /// <summary>
    /// View and content bounds share the viewport's space, so their edges can be subtracted
    /// directly.
    /// </summary>
    private Rect _viewBounds;
    private Rect _contentBounds;
    /// <summary>
    /// Position and bounds as LateUpdate last recorded them; they serve both to measure drag speed
    /// and to detect changes.
    /// </summary>
    private Vector2 _prevPosition;
    private Rect _prevViewBounds;
    private Rect _prevContentBounds;
    private bool _hasPrev;
    /// <summary>
    /// The outer scroll view that took over the current drag, or null when this view handles it.
    /// </summary>
    private ScrollRect? _routedTo;

    /// <summary>The moving rectangle (a child of the viewport).</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>
    /// When off, SetContentAnchoredPosition holds x and CalculateOffset reports no x correction;
    /// setting the normalized position still moves x.
    /// </summary>
    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Elastic;

    /// <summary>Seconds the elastic spring-back roughly takes.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content keeps moving after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units the content moves per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 20f;

    /// <summary>Whether a single-axis view hands drags along its other axis to the scroll view above it.</summary>
    public bool ForwardCrossAxisDrags { get; set; } = true;

    /// <summary>Raised with the normalized position whenever the content or the bounds move.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    /// <summary>True between begin drag and end drag.</summary>
    public bool IsDragging => _dragging;

    /// <summary>Both normalized positions: x 0 left .. 1 right, y 0 bottom .. 1 top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    /// <summary>0 shows the content's left edge, 1 its right edge.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>0 shows the content's bottom edge, 1 its top edge.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>The viewport, or the scroll view's own rectangle.</summary>
    protected RectTransform ViewRect => Viewport ?? RectTransform;

    /// <summary>Stops coasting at once.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    /// <summary>
    /// A left press stops coasting before any drag begins. A single-axis view passes the press on
    /// as well, so that an outer view which may receive the drag also stops.
    /// </summary>
    public virtual void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left)
        {
            return;
        }

        _velocity = Vector2.Zero;
        if (ForwardCrossAxisDrags && Horizontal != Vertical)
        {
            FindParentScrollRect()?.OnInitializePotentialDrag(eventData);
        }
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActive())
        {
            return;
        }

        if (ForwardCrossAxisDrags && Horizontal != Vertical)
        {
            var moved = eventData.Position - eventData.PressPosition;
            // Compares the travel since the press. A horizontal view that moved (3, 10) looks for
            // an outer view; equal travel on both axes stays here, and so does a cross-axis drag
            // with no outer view to take it.
            var crossAxis = Horizontal ? MathF.Abs(moved.Y) > MathF.Abs(moved.X) : MathF.Abs(moved.X) > MathF.Abs(moved.Y);
            var parent = crossAxis ? FindParentScrollRect() : null;
            if (parent is not null)
            {
                _routedTo = parent;
                parent.OnBeginDrag(eventData);
                return;
            }
        }

        if (Content is null)
        {
            return;
        }

        UpdateBounds();
        // The pointer and content starts are stored together, since OnDrag works out each position
        // from this pair.
        RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.Position, out _pointerStartLocal);
        _contentStartPosition = Content.AnchoredPosition;
        _dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (_routedTo is not null)
        {
            _routedTo.OnDrag(eventData);
            return;
        }

        if (!_dragging || eventData.Button != PointerButton.Left || !IsActive() || Content is null)
        {
            return;
        }

        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.Position, out var local))
        {
            return;
        }

        UpdateBounds();
        // Measured from the drag's start and not from the last event, so the resistance applied
        // below does not build up from one event to the next.
        var position = _contentStartPosition + (local - _pointerStartLocal);
        // The bounds describe the content where it is now, so the offset is asked for the
        // remaining step to the proposed position, not for the whole drag.
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        // Brings the content back exactly to the edge. Clamped movement stops there, while elastic
        // movement then gives back a reduced part of the overshoot.
        position += offset;
        if (MovementType == ScrollMovementType.Elastic)
        {
            if (offset.X != 0f)
            {
                position.X -= RubberDelta(offset.X, _viewBounds.Width);
            }

            if (offset.Y != 0f)
            {
                position.Y -= RubberDelta(offset.Y, _viewBounds.Height);
            }
        }

        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (_routedTo is not null)
        {
            // Cleared before the call, so this view is already free of the route while the outer
            // view handles the end of the drag.
            var parent = _routedTo;
            _routedTo = null;
            parent.OnEndDrag(eventData);
            return;
        }

        if (eventData.Button == PointerButton.Left)
        {
            // The velocity is left alone, and LateUpdate uses it to coast from here.
            _dragging = false;
        }
    }

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (!IsActive() || Content is null)
        {
            return;
        }

        UpdateBounds();

        // Wheel up (away from the user) shows what is above: the content moves down.
        var delta = new Vector2(eventData.ScrollDelta.X, -eventData.ScrollDelta.Y);
        // A one-axis view accepts the stronger of the two wheel directions, so a delta of (5, -1)
        // on a vertical view scrolls by 5 along y.
        if (Vertical && !Horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
            {
                delta.Y = delta.X;
            }

            delta.X = 0f;
        }

        if (Horizontal && !Vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X))
            {
                delta.X = delta.Y;
            }

            delta.Y = 0f;
        }

        var position = Content.AnchoredPosition + (delta * ScrollSensitivity);
        // Only clamped movement is cut off at the edge here; elastic content may pass it, and
        // LateUpdate pulls it back.
        if (MovementType == ScrollMovementType.Clamped)
        {
            position += CalculateOffset(position - Content.AnchoredPosition);
        }

        _scrolling = true;
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        _routedTo = null;
        _velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (Content is null || Content.IsDestroyed)
        {
            return;
        }

        UpdateBounds();
        // Unscaled time keeps scrolling independent of the game's time scale. A zero step skips
        // both the movement and the speed measurement, which divides by it.
        var dt = EngineRuntime.Current.Time.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (dt > 0f && !_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            // The axes are handled separately, so one can spring back from an edge while the other
            // still coasts.
            for (var axis = 0; axis < 2; axis++)
            {
                var p = axis == 0 ? position.X : position.Y;
                var o = axis == 0 ? offset.X : offset.Y;
                var v = axis == 0 ? _velocity.X : _velocity.Y;
                if (MovementType == ScrollMovementType.Elastic && o != 0f)
                {
                    // A wheel step past the edge gets three times the smoothing time, which makes
                    // the first pull back gentler.
                    var smoothTime = _scrolling ? Elasticity * 3f : Elasticity;
                    p = SmoothDamp(p, p + o, ref v, smoothTime, dt);
                    // Speeds under one unit per second are cut to zero, so the movement settles
                    // instead of creeping on in ever smaller steps.
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }
                }
                else if (Inertia)
                {
                    // Raising the rate to the elapsed time makes the slowdown independent of frame
                    // rate: at 0.135, a speed of 1000 falls to 135 after one second, however many
                    // frames that took.
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }

                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }

                if (axis == 0)
                {
                    position.X = p;
                    _velocity.X = v;
                }
                else
                {
                    position.Y = p;
                    _velocity.Y = v;
                }
            }

            if (MovementType == ScrollMovementType.Clamped)
            {
                // The bounds still belong to the position before this step, so the step is passed
                // as the delta and the coasting content ends at the edge.
                position += CalculateOffset(position - Content.AnchoredPosition);
            }

            SetContentAnchoredPosition(position);
        }

        if (_dragging && Inertia && dt > 0f)
        {
            // Must run before UpdatePrevData overwrites the previous position. The speed is
            // blended and not replaced: a 0.02 second frame takes over 20 percent of the new
            // value, so one uneven frame has little effect on the release speed, and holding the
            // pointer still lets it die down.
            var newVelocity = (Content.AnchoredPosition - _prevPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, newVelocity, MathF.Min(1f, dt * 10f));
        }

        if (!_hasPrev || _viewBounds != _prevViewBounds || _contentBounds != _prevContentBounds || Content.AnchoredPosition != _prevPosition)
        {
            // The first pass only records a starting point and raises no event. Recording comes
            // before the event, so a listener that moves the content causes another event on the
            // next update.
            var wasTracked = _hasPrev;
            UpdatePrevData();
            if (wasTracked)
            {
                OnValueChanged.Invoke(NormalizedPosition);
            }
        }

        _scrolling = false;
    }

    /// <summary>Moves the content (only along enabled axes).</summary>
    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        if (Content is null)
        {
            return;
        }

        var current = Content.AnchoredPosition;
        if (!Horizontal)
        {
            position.X = current.X;
        }

        if (!Vertical)
        {
            position.Y = current.Y;
        }

        // Bounds are refreshed with every actual move, so later offset calculations start from the
        // new position.
        if (position != current)
        {
            Content.AnchoredPosition = position;
            UpdateBounds();
        }
    }

    /// <summary>
    /// Starts at the parent, so it never returns this view, and gives the nearest active and
    /// enabled scroll view or null at the top of the hierarchy.
    /// </summary>
    private ScrollRect? FindParentScrollRect()
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            var components = t.GameObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is ScrollRect scroll && scroll.IsActiveAndEnabled)
                {
                    return scroll;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// The hidden length left or below the view divided by the total hidden length. With a view of
    /// 0 to 400 and content from -300 to 700, this is 300 / 600 = 0.5.
    /// </summary>
    private float GetNormalizedPosition(int axis)
    {
        if (Content is null)
        {
            return 0f;
        }

        UpdateBounds();
        var contentSize = axis == 0 ? _contentBounds.Width : _contentBounds.Height;
        var viewSize = axis == 0 ? _viewBounds.Width : _viewBounds.Height;
        var contentMin = axis == 0 ? _contentBounds.XMin : _contentBounds.YMin;
        var viewMin = axis == 0 ? _viewBounds.XMin : _viewBounds.YMin;
        // Nothing is hidden when the content fits, so the division is avoided and the answer is 0
        // or 1 depending on whether the content starts before the view.
        if (contentSize - viewSize <= 1e-3f)
        {
            return viewMin > contentMin + 1e-3f ? 1f : 0f;
        }

        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    /// <summary>
    /// Inverts GetNormalizedPosition: with 600 units hidden and the view starting at 0, a value of
    /// 0.5 wants the content to start at -300. The value is not limited to 0..1. The position is
    /// written directly, so this also works on an axis closed to dragging, and LateUpdate raises
    /// the event later.
    /// </summary>
    private void SetNormalizedPosition(float value, int axis)
    {
        if (Content is null)
        {
            return;
        }

        UpdateBounds();
        var hidden = axis == 0 ? _contentBounds.Width - _viewBounds.Width : _contentBounds.Height - _viewBounds.Height;
        var viewMin = axis == 0 ? _viewBounds.XMin : _viewBounds.YMin;
        var contentMin = axis == 0 ? _contentBounds.XMin : _contentBounds.YMin;
        var wantedMin = viewMin - (value * hidden);
        var position = Content.AnchoredPosition;
        var current = axis == 0 ? position.X : position.Y;
        var next = current + wantedMin - contentMin;
        // Differences up to 0.01 units count as already there, which leaves both position and
        // velocity untouched.
        if (MathF.Abs(next - current) <= 0.01f)
        {
            return;
        }

        if (axis == 0)
        {
            position.X = next;
            _velocity.X = 0f;
        }
        else
        {
            position.Y = next;
            _velocity.Y = 0f;
        }

        Content.AnchoredPosition = position;
        UpdateBounds();
    }

    private void UpdateBounds()
    {
        var view = ViewRect;
        _viewBounds = view.Rect;
        if (Content is null)
        {
            _contentBounds = default;
            return;
        }

        // Converts from content space through the world into viewport space, so the content's
        // scale is included in its bounds.
        var toView = Content.LocalToWorldMatrix * view.WorldToLocalMatrix;
        var local = CanvasSystem.ScreenBounds(Content.Rect, toView);

        // Content smaller than the view counts as the view's size, grown around its pivot.
        var size = local.Size;
        var center = local.Center;
        var pivot = Content.Pivot;
        // Without this growth, short content would always leave a gap and CalculateOffset would
        // keep correcting it. Content 200 high with its pivot at the top, spanning -200 to 0 in a
        // view 600 high, becomes -600 to 0: the top edge stays and the extra goes below.
        var excess = _viewBounds.Size - size;
        if (excess.X > 0f)
        {
            center.X -= excess.X * (pivot.X - 0.5f);
            size.X = _viewBounds.Width;
        }

        if (excess.Y > 0f)
        {
            center.Y -= excess.Y * (pivot.Y - 0.5f);
            size.Y = _viewBounds.Height;
        }

        _contentBounds = new Rect(center.X - (size.X * 0.5f), center.Y - (size.Y * 0.5f), size.X, size.Y);
    }

    /// <summary>
    /// Returns the correction that closes a gap between the content, once moved by delta, and the
    /// view edges; zero means no gap. With a view of 0 to 400 and content starting at 20, the x
    /// correction is -20. The 0.001 margins absorb rounding noise.
    /// </summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == ScrollMovementType.Unrestricted)
        {
            return offset;
        }

        var min = _contentBounds.Min;
        var max = _contentBounds.Max;
        if (Horizontal)
        {
            min.X += delta.X;
            max.X += delta.X;
            var maxOffset = _viewBounds.XMax - max.X;
            var minOffset = _viewBounds.XMin - min.X;
            if (minOffset < -0.001f)
            {
                offset.X = minOffset;
            }
            else if (maxOffset > 0.001f)
            {
                offset.X = maxOffset;
            }
        }

        if (Vertical)
        {
            min.Y += delta.Y;
            max.Y += delta.Y;
            var maxOffset = _viewBounds.YMax - max.Y;
            var minOffset = _viewBounds.YMin - min.Y;
            // The top edge is tested first here, as the left edge is for x, so it takes precedence
            // if both ends show a gap.
            if (maxOffset > 0.001f)
            {
                offset.Y = maxOffset;
            }
            else if (minOffset < -0.001f)
            {
                offset.Y = minOffset;
            }
        }

        return offset;
    }

    private void UpdatePrevData()
    {
        _prevPosition = Content?.AnchoredPosition ?? Vector2.Zero;
        _prevViewBounds = _viewBounds;
        _prevContentBounds = _contentBounds;
        _hasPrev = true;
    }

    /// <summary>
    /// Maps an overshoot to a smaller distance that keeps growing but stays below the view size,
    /// with the same sign. An overshoot of 100 in a view of 500 shows as about 49.5.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - (1f / ((MathF.Abs(overStretching) * 0.55f / viewSize) + 1f))) * viewSize * MathF.Sign(overStretching);

    /// <summary>
    /// Advances a critically damped spring by one step and updates the velocity in place. From 0
    /// towards 10 at rest, with a smoothing time of 0.1 and a step of 0.02, it moves to about 0.62
    /// and leaves a velocity of about 53.6.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // Keeps the division below valid when the elasticity is zero or negative.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var originalTarget = target;
        target = current - change;
        var temp = (velocity + (omega * change)) * dt;
        velocity = (velocity - (omega * temp)) * exp;
        var output = target + ((change + temp) * exp);
        // If the step would carry past the target, it lands exactly on it and the velocity becomes
        // zero, so the spring does not swing to the other side.
        if ((originalTarget - current > 0f) == (output > originalTarget))
        {
            output = originalTarget;
            velocity = (output - originalTarget) / dt;
        }

        return output;
    }
}
