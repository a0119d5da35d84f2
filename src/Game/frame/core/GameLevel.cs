namespace SlotClient.Game.Frame.Core;

/// <summary>Singleton base of scene-level components; behaves exactly as <see cref="Singleton{T}"/>.</summary>
public abstract class GameLevel<T> : Singleton<T>
    where T : GameLevel<T>
{
}
