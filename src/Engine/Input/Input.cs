/*
 * Forwards pointer, wheel, button and key queries to the input system of the current engine
 * runtime. That system is looked up again on each access and nothing is stored here, so the
 * answers and the multi-touch setting belong to whichever runtime is current at that moment.
 */
namespace SlotClient.Engine.Input;

/// <summary>Input of the running engine, for code that has no runtime at hand.</summary>
public static class Input
{
    private static InputSystem System => EngineRuntime.Current.Input;

    public static Vector2 PointerPosition => System.PointerPosition;

    public static Vector2 Wheel => System.Wheel;

    public static bool MultiTouchEnabled
    {
        get => System.MultiTouchEnabled;
        set => System.MultiTouchEnabled = value;
    }

    public static bool GetKey(KeyCode key) => System.GetKey(key);

    public static bool GetKeyDown(KeyCode key) => System.GetKeyDown(key);

    public static bool GetKeyUp(KeyCode key) => System.GetKeyUp(key);

    public static bool GetPointerButton(int button) => System.GetPointerButton(button);

    public static bool GetPointerButtonDown(int button) => System.GetPointerButtonDown(button);

    public static bool GetPointerButtonUp(int button) => System.GetPointerButtonUp(button);
}
