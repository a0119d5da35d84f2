namespace SlotClient.Engine.Input;

/// <summary>The input of one frame as a back end reports it: held keys and buttons, the pointer and the wheel.</summary>
public sealed class InputState
{
    /// <summary>Keys held during this frame.</summary>
    public bool[] Keys { get; } = new bool[(int)KeyCode.Count];

    /// <summary>Pointer buttons held (0 primary, 1 secondary, 2 middle).</summary>
    public bool[] Buttons { get; } = new bool[3];

    /// <summary>Pointer position in screen pixels, origin top-left.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Wheel movement this frame (y positive away from the user).</summary>
    public Vector2 Wheel { get; set; }

    /// <summary>Characters typed this frame.</summary>
    public List<char> TypedCharacters { get; } = new(8);

    internal void CopyHeldFrom(InputState other)
    {
        Array.Copy(other.Keys, Keys, Keys.Length);
        Array.Copy(other.Buttons, Buttons, Buttons.Length);
        PointerPosition = other.PointerPosition;
    }
}
