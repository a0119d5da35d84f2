/*
 * Invokes a delegate with zero to three arguments and returns quietly when it is null. The
 * caller's arguments are evaluated even then, and an exception thrown by the callback reaches the
 * caller.
 */
namespace SlotClient.Game.Frame.Core;

/// <summary>Null-safe raising of optional callbacks: an empty callback does nothing.</summary>
public static class ActionCaller
{
    public static void CallActionOnNotNull(Action? action) => action?.Invoke();

    public static void CallActionOnNotNull<T>(Action<T>? action, T value) => action?.Invoke(value);

    public static void CallActionOnNotNull<T1, T2>(Action<T1, T2>? action, T1 value1, T2 value2) => action?.Invoke(value1, value2);

    public static void CallActionOnNotNull<T1, T2, T3>(Action<T1, T2, T3>? action, T1 value1, T2 value2, T3 value3) =>
        action?.Invoke(value1, value2, value3);

    /// <summary>
    /// The Call overloads behave exactly like the CallActionOnNotNull ones with the same
    /// parameters, so either name can be used.
    /// </summary>
    public static void Call(Action? action) => action?.Invoke();

    public static void Call<T>(Action<T>? action, T value) => action?.Invoke(value);

    public static void Call<T1, T2>(Action<T1, T2>? action, T1 value1, T2 value2) => action?.Invoke(value1, value2);

    public static void Call<T1, T2, T3>(Action<T1, T2, T3>? action, T1 value1, T2 value2, T3 value3) =>
        action?.Invoke(value1, value2, value3);
}
