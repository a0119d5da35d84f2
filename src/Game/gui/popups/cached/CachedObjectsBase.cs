namespace SlotClient.Game.Gui.Popups.Cached;

/// <summary>
/// A holder of ready-made objects kept across scene loads under its own object; one per kind, made on first use. The
/// holders keep whatever their scenes put under them and have no behaviour of their own.
/// </summary>
public abstract class CachedObjectsBase<T> : Singleton<T>
    where T : CachedObjectsBase<T>, new()
{
    protected CachedObjectsBase()
    {
        SingletonType = SingletonType.Indestructible;
    }

    /// <summary>The one kept holder of this kind, made on first use.</summary>
    public static T GetOrCreate() => Instance ?? new GameObject(typeof(T).Name).AddComponent<T>();
}
