/*
 * Turns left-button presses and drags into a number in a range and mirrors it onto the anchors of
 * two optional rectangles. Pointer handlers convert the screen position to a fraction of the
 * track, which `NormalizedValue` maps to a value. Value, range and rounding changes all end in
 * `Set`, which clamps, rounds, stores, redraws and then optionally notifies. `UpdateVisuals` goes
 * the other way, from the stored value to a fraction to anchors.
 */
using SlotClient.Engine.UI.Events;

namespace SlotClient.Engine.UI;

/// <summary>
/// A value between a minimum and a maximum set by pressing or dragging along the control. The fill rectangle's
/// anchors grow with the value and the handle's anchors follow it.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _minValue;
    private float _maxValue = 1f;
    private float _value;
    private bool _wholeNumbers;

    /// <summary>Raised with the new value whenever it changes (not for <see cref="SetValueWithoutNotify"/>).</summary>
    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>The rectangle stretched from the start to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>The rectangle placed at the value.</summary>
    public RectTransform? HandleRect { get; set; }

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>
    /// Changing a bound re-clamps the value at once and can raise the event. From the defaults,
    /// setting this to 5 reports 1 (the range is then read as 1 to 5), and setting `MaxValue` to 10
    /// afterwards reports 5.
    /// </summary>
    public float MinValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            Set(_value, notify: true);
        }
    }

    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            // Switching this off later does not bring back the fraction that rounding removed.
            _wholeNumbers = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>The value, clamped to the range (and rounded for whole numbers).</summary>
    public float Value
    {
        get => _wholeNumbers ? MathF.Round(_value) : _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float NormalizedValue
    {
        // Equal bounds give 0 here, as the division would otherwise be 0/0.
        get => _maxValue == _minValue ? 0f : Math.Clamp((Value - _minValue) / (_maxValue - _minValue), 0f, 1f);
        // With whole numbers the fraction read back can differ: in a range of 0 to 4, writing 0.4
        // gives 1.6, stored as 2 and read as 0.5.
        set => Value = _minValue + ((_maxValue - _minValue) * value);
    }

    /// <summary>Sets the value without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.Button == PointerButton.Left && IsActive() && IsInteractable())
        {
            UpdateFromPointer(eventData);
        }
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left && IsActive() && IsInteractable())
        {
            UpdateFromPointer(eventData);
        }
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    /// <summary>
    /// Assigning a rectangle or `Direction` moves nothing by itself; the anchors catch up here or
    /// at the next `Set`.
    /// </summary>
    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    private int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void Set(float input, bool notify)
    {
        // `Math.Clamp` throws when its lower bound exceeds the upper, so a reversed range is
        // sorted first.
        var lo = MathF.Min(_minValue, _maxValue);
        var hi = MathF.Max(_minValue, _maxValue);
        // NaN would pass through the clamp and never equal the stored value, so it becomes the
        // lower bound.
        var value = Math.Clamp(float.IsNaN(input) ? lo : input, lo, hi);
        if (_wholeNumbers)
        {
            value = MathF.Round(value);
        }

        // An unchanged value still needs a redraw because the range may have moved: 5 is half of 0
        // to 10 but a quarter of 0 to 20.
        if (value == _value)
        {
            UpdateVisuals();
            return;
        }

        // Stored and drawn before the event, so listeners read the new state.
        _value = value;
        UpdateVisuals();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void UpdateFromPointer(PointerEventData eventData)
    {
        // Anchors are fractions of the parent, so the pointer is measured against the handle's
        // parent, or the fill's when there is no handle parent.
        var area = (HandleRect?.Parent ?? FillRect?.Parent) as RectTransform ?? RectTransform;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.Position, out var local))
        {
            return;
        }

        var rect = area.Rect;
        var size = Axis == 0 ? rect.Width : rect.Height;
        if (size <= 0f)
        {
            return;
        }

        // With `XMin` -100 and width 200, a local X of 50 gives 0.75, or 0.25 once reversed.
        var t = Math.Clamp(((Axis == 0 ? local.X - rect.XMin : local.Y - rect.YMin)) / size, 0f, 1f);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    private void UpdateVisuals()
    {
        var v = NormalizedValue;
        var axis = Axis;
        if (FillRect is not null && !FillRect.IsDestroyed)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (Reversed)
            {
                // Reversed fills grow from the far end: a fraction of 0.25 spans 0.75 to 1.
                SetAxis(ref min, axis, 1f - v);
            }
            else
            {
                SetAxis(ref max, axis, v);
            }

            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }

        if (HandleRect is not null && !HandleRect.IsDestroyed)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            var at = Reversed ? 1f - v : v;
            // Both anchors meet at one point along the axis and span the parent across it.
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            HandleRect.AnchorMin = min;
            HandleRect.AnchorMax = max;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
        {
            v.X = value;
        }
        else
        {
            v.Y = value;
        }
    }
}
