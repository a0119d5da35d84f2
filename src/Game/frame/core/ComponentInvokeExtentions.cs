namespace SlotClient.Game.Frame.Core;

/// <summary>Delayed calls on a given component; they die with it.</summary>
public static class ComponentInvokeExtentions
{
    /// <summary>Calls the action after this many scaled seconds, hosted by the component.</summary>
    public static Routine Invoke(this Component host, Action? action, float time) => host.StartRoutine(InvokeRoutine(action, time));

    private static IEnumerator InvokeRoutine(Action? action, float time)
    {
        yield return new WaitForSeconds(time);
        action?.Invoke();
    }
}
