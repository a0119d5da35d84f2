using SlotClient.Engine.Input;

namespace SlotClient.Engine.Headless;

/// <summary>
/// Scripted input for headless runs: each queued step applies to one frame, so a key press is down in one
/// frame and up in the next, and a click is a press in one frame and a release in the next.
/// </summary>
public sealed class HeadlessInput : IInputSource, IScriptableInput
{
    private readonly Queue<Action<InputState>> _steps = new();
    private Vector2 _pointer;

    /// <summary>Whether scripted steps are still waiting for their frames.</summary>
    public bool HasPendingSteps => _steps.Count > 0;

    /// <summary>Presses and releases a key over the next two frames.</summary>
    public void PressKey(KeyCode key)
    {
        _steps.Enqueue(s => s.Keys[(int)key] = true);
        _steps.Enqueue(s => s.Keys[(int)key] = false);
    }

    /// <summary>Moves the pointer (screen pixels, origin top-left) in the next frame.</summary>
    public void MovePointer(Vector2 position)
    {
        _steps.Enqueue(s =>
        {
            _pointer = position;
            s.PointerPosition = position;
        });
    }

    /// <summary>Moves the pointer there, presses in the next frame and releases in the one after.</summary>
    public void Click(Vector2 position, int button = 0)
    {
        MovePointer(position);
        _steps.Enqueue(s => s.Buttons[button] = true);
        _steps.Enqueue(s => s.Buttons[button] = false);
    }

    /// <summary>Presses at a point, moves in steps to another and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        MovePointer(from);
        _steps.Enqueue(s => s.Buttons[0] = true);
        for (var i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            _steps.Enqueue(s =>
            {
                _pointer = p;
                s.PointerPosition = p;
            });
        }

        _steps.Enqueue(s => s.Buttons[0] = false);
    }

    /// <summary>Turns the wheel in the next frame.</summary>
    public void Scroll(Vector2 delta) => _steps.Enqueue(s => s.Wheel = delta);

    /// <summary>Types characters in the next frame.</summary>
    public void Type(string text) => _steps.Enqueue(s => s.TypedCharacters.AddRange(text));

    public void Poll(InputState state)
    {
        state.PointerPosition = _pointer;
        if (_steps.Count > 0)
        {
            _steps.Dequeue()(state);
        }
    }
}
