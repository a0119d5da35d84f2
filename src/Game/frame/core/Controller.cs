namespace SlotClient.Game.Frame.Core;

/// <summary>Singleton base of controllers; behaves exactly as <see cref="Singleton{T}"/>.</summary>
public abstract class Controller<T> : Singleton<T>
    where T : Controller<T>
{
}
