using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Pharaoh;

/// <summary>A Pharaoh cell: every id plays its full animation, and a locked cell shows its lock in front of its reel.</summary>
public sealed class PharaohIcon : Icon
{
    /// <summary>Name of the lock child of a cell.</summary>
    public const string LockIconName = "LockIcon";

    /// <inheritdoc/>
    public override void ShowIconLock(bool locked)
    {
        LockElement ??= Transform.Find(LockIconName)?.GameObject;
        base.ShowIconLock(locked);
    }

    /// <inheritdoc/>
    public override bool IsSimpleAnimation(int iconId) => false;

    /// <summary>Cells of this machine do not step forward on their own.</summary>
    public void MoveForward()
    {
    }
}
