namespace SlotClient.Game.Frame.Presentation.Scrolling;

/// <summary>One row of a recycling list: it shows whichever value the list hands it and redraws only on a change.</summary>
public abstract class AScrollItem<T> : Component
{
    private T? _value;
    private bool _hasValue;
    private RectTransform? _rect;

    /// <summary>The value last shown (default before the first).</summary>
    public T? Value => _value;

    /// <summary>The row's own rectangle.</summary>
    public RectTransform? Rect => _rect ??= GameObject.RectTransform;

    /// <summary>Finds the row's parts; runs once when the list makes the row.</summary>
    public abstract void Initialize();

    /// <summary>Takes a value; false (nothing changed) when it is the value already shown and the call is not deep.</summary>
    public virtual bool SetValue(T value, bool deep)
    {
        if (!deep && _hasValue && EqualityComparer<T>.Default.Equals(_value, value))
        {
            return false;
        }

        _value = value;
        _hasValue = true;
        return true;
    }

    /// <summary>Changes the row's activity only when it differs.</summary>
    public void SetActive(bool state)
    {
        if (GameObject.ActiveSelf != state)
        {
            GameObject.SetActive(state);
        }
    }
}
