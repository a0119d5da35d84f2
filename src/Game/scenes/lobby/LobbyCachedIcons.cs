using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Scenes.Lobby;

/// <summary>Keeps ready-made lobby objects across scene loads under its own object; it has nothing else of its own.</summary>
public sealed class LobbyCachedIcons : Singleton<LobbyCachedIcons>
{
    public LobbyCachedIcons()
    {
        SingletonType = SingletonType.Indestructible;
    }

    /// <summary>The one kept object, made on first use.</summary>
    public static LobbyCachedIcons GetOrCreate() => Instance ?? new GameObject(nameof(LobbyCachedIcons)).AddComponent<LobbyCachedIcons>();
}
