using System.Numerics;
using System.Text;
using Raylib_cs;
using SlotClient.Engine.Input;
using Rl = Raylib_cs.Raylib;

namespace SlotClient.Engine.Raylib;

/// <summary>
/// Keyboard and mouse of the raylib window (the mouse acts as a single touch), and scripted steps:
/// while scripted steps are queued each frame takes one and the real devices are not read.
/// </summary>
public sealed class RaylibInput : IInputSource, IScriptableInput
{
    private static readonly MouseButton[] MouseButtons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];
    private readonly Queue<ScriptedInputStep> _steps = new(64);
    private Vector2 _scriptedPointer;

    /// <summary>Whether scripted steps are still waiting for their frames.</summary>
    public bool HasPendingSteps => _steps.Count > 0;

    /// <summary>Presses and releases a key over the next two frames.</summary>
    public void PressKey(KeyCode key)
    {
        _steps.Enqueue(new ScriptedInputStep(ScriptedInputKind.Key, (int)key, true, default));
        _steps.Enqueue(new ScriptedInputStep(ScriptedInputKind.Key, (int)key, false, default));
    }

    /// <summary>Moves the pointer there, presses in the next frame and releases in the one after.</summary>
    public void Click(Vector2 position, int button = 0)
    {
        _steps.Enqueue(new ScriptedInputStep(ScriptedInputKind.Move, 0, false, position));
        _steps.Enqueue(new ScriptedInputStep(ScriptedInputKind.Button, button, true, default));
        _steps.Enqueue(new ScriptedInputStep(ScriptedInputKind.Button, button, false, default));
    }

    /// <summary>Presses at a point, moves in steps to another and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        _steps.Enqueue(new ScriptedInputStep(ScriptedInputKind.Move, 0, false, from));
        _steps.Enqueue(new ScriptedInputStep(ScriptedInputKind.Button, 0, true, default));
        for (var i = 1; i <= steps; i++)
        {
            _steps.Enqueue(new ScriptedInputStep(ScriptedInputKind.Move, 0, false, Vector2.Lerp(from, to, i / (float)steps)));
        }

        _steps.Enqueue(new ScriptedInputStep(ScriptedInputKind.Button, 0, false, default));
    }

    /// <summary>Turns the wheel in the next frame.</summary>
    public void Scroll(Vector2 delta) => _steps.Enqueue(new ScriptedInputStep(ScriptedInputKind.Scroll, 0, false, delta));

    public void Poll(InputState state)
    {
        if (_steps.Count > 0)
        {
            ApplyScripted(state, _steps.Dequeue());
            return;
        }

        PollDevices(state);
    }

    private void ApplyScripted(InputState state, ScriptedInputStep step)
    {
        switch (step.Kind)
        {
            case ScriptedInputKind.Key:
                state.Keys[step.Index] = step.Down;
                break;
            case ScriptedInputKind.Button:
                state.Buttons[step.Index] = step.Down;
                break;
            case ScriptedInputKind.Move:
                _scriptedPointer = step.Position;
                break;
            case ScriptedInputKind.Scroll:
                state.Wheel = step.Position;
                break;
        }

        state.PointerPosition = _scriptedPointer;
    }

    private static void PollDevices(InputState state)
    {
        var keys = RaylibKeyMap.Keys;
        for (var i = 1; i < keys.Length; i++)
        {
            state.Keys[i] = keys[i] != KeyboardKey.Null && Rl.IsKeyDown(keys[i]);
        }

        for (var i = 0; i < MouseButtons.Length; i++)
        {
            state.Buttons[i] = Rl.IsMouseButtonDown(MouseButtons[i]);
        }

        state.PointerPosition = Rl.GetMousePosition();
        state.Wheel = Rl.GetMouseWheelMoveV();
        Span<char> utf16 = stackalloc char[2];
        for (var codepoint = Rl.GetCharPressed(); codepoint > 0; codepoint = Rl.GetCharPressed())
        {
            if (!Rune.TryCreate(codepoint, out var rune))
            {
                continue;
            }

            var written = rune.EncodeToUtf16(utf16);
            for (var c = 0; c < written; c++)
            {
                state.TypedCharacters.Add(utf16[c]);
            }
        }
    }
}
