namespace SlotClient.Game.Frame.Core;

/// <summary>Switching an object on or off for a while.</summary>
public static class SceneObjectExtentions
{
    /// <summary>Sets the active state now and the opposite one after this many real seconds.</summary>
    public static void SetActiveOnTime(this GameObject gameObject, bool isActive, float time)
    {
        gameObject.SetActive(isActive);

        // The shared host, because the object itself may be switched off and could not run the wait.
        RoutineHelper.Shared.LaunchRoutine(SwitchBack(gameObject, !isActive, time));
    }

    private static IEnumerator SwitchBack(GameObject gameObject, bool state, float time)
    {
        yield return new WaitForSecondsRealtime(time);
        if (EngineObject.IsAlive(gameObject))
        {
            gameObject.SetActive(state);
        }
    }
}
