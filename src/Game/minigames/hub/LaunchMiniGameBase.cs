using SlotClient.Engine.Core;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>The launch command a hub tile calls with the free or paid choice of its play buttons.</summary>
public abstract class LaunchMiniGameBase : Component
{
    public abstract void Launch(bool isPaidGame);
}
