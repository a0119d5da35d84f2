namespace SlotClient.Engine.Input;

/// <summary>An input source that also takes scripted steps (tests, scripts, smoke runs), each applied to one frame.</summary>
public interface IScriptableInput
{
    /// <summary>Presses and releases a key over the next two frames.</summary>
    void PressKey(KeyCode key);

    /// <summary>Moves the pointer there, presses in the next frame and releases in the one after.</summary>
    void Click(Vector2 position, int button = 0);

    /// <summary>Presses at a point, moves in steps to another and releases there.</summary>
    void Drag(Vector2 from, Vector2 to, int steps = 10);
}
