namespace SlotClient.Game.Gui.Panels.Locks;

/// <summary>An element that stays locked until the player reaches a level; a lock hint drives it.</summary>
public interface ILockedElement
{
    /// <summary>Told on every change of the lock.</summary>
    void OnLockStateChanged(bool isLocked);
}
