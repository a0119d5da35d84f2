namespace SlotClient.Engine.Input;

/// <summary>Keyboard and pointer state of the current frame, with pressed and released edges. The mouse acts as a single touch.</summary>
public sealed class InputSystem
{
    private InputState _current = new();
    private InputState _previous = new();
    private readonly IInputSource _source;

    internal InputSystem(IInputSource source)
    {
        _source = source;
    }

    /// <summary>When false only the first touch counts (the mouse is always one touch).</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>Pointer position in screen pixels, origin top-left.</summary>
    public Vector2 PointerPosition => _current.PointerPosition;

    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vector2 PointerDelta => _current.PointerPosition - _previous.PointerPosition;

    /// <summary>Wheel movement this frame.</summary>
    public Vector2 Wheel => _current.Wheel;

    /// <summary>Characters typed this frame.</summary>
    public IReadOnlyList<char> TypedCharacters => _current.TypedCharacters;

    public bool GetKey(KeyCode key) => _current.Keys[(int)key];

    public bool GetKeyDown(KeyCode key) => _current.Keys[(int)key] && !_previous.Keys[(int)key];

    public bool GetKeyUp(KeyCode key) => !_current.Keys[(int)key] && _previous.Keys[(int)key];

    public bool GetPointerButton(int button) => _current.Buttons[button];

    public bool GetPointerButtonDown(int button) => _current.Buttons[button] && !_previous.Buttons[button];

    public bool GetPointerButtonUp(int button) => !_current.Buttons[button] && _previous.Buttons[button];

    /// <summary>True in the frame any key went down.</summary>
    public bool AnyKeyDown
    {
        get
        {
            for (var i = 1; i < (int)KeyCode.Count; i++)
            {
                if (_current.Keys[i] && !_previous.Keys[i])
                {
                    return true;
                }
            }

            return GetPointerButtonDown(0);
        }
    }

    internal void BeginFrame()
    {
        (_previous, _current) = (_current, _previous);
        _current.CopyHeldFrom(_previous);
        _current.Wheel = Vector2.Zero;
        _current.TypedCharacters.Clear();
        _source.Poll(_current);
    }
}
