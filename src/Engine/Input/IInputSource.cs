namespace SlotClient.Engine.Input;

/// <summary>A back end's input device: fills the state of the frame that starts.</summary>
public interface IInputSource
{
    /// <summary>Writes this frame's held keys, buttons, pointer, wheel and typed characters.</summary>
    void Poll(InputState state);
}
