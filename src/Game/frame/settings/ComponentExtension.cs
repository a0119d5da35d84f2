namespace SlotClient.Game.Frame.Settings;

/// <summary>Cached look-up of a sibling component.</summary>
public static class ComponentExtension
{
    /// <summary>The cached component when it is live, else the one on the same object (cached); logged when there is none.</summary>
    public static T? LoadComponent<T>(this Component component, ref T? cache)
        where T : class
    {
        if (cache is not null && (cache is not EngineObject engineObject || EngineObject.IsAlive(engineObject)))
        {
            return cache;
        }

        cache = component.GetComponent<T>();
        if (cache is null)
        {
            Log.Error("[ComponentExtension] Component " + typeof(T).Name + " not founded on object " + component.Name);
        }

        return cache;
    }
}
