namespace SlotClient.Game.Minigames.Hub;

/// <summary>The launch command a hub tile calls; each mini-game's command stores its record and opens its scene.</summary>
public abstract class LaunchMiniGameBase : Component
{
    public abstract void Launch(bool isPaidGame);
}
