using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Hawaii;

/// <summary>
/// A Hawaii cell: a framed icon that a sticky wild holds in place (drawn in front of the falling icons) from one free
/// spin's stop to the end of the next drop.
/// </summary>
public sealed class HawaiiIcon : IconFramePulse
{
    /// <summary>Drawing order of a held cell over the icons falling past it.</summary>
    public const int HeldOrder = 2;

    /// <summary>The cell is held by a sticky wild and does not drop.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Holds the cell in place, drawn in front of its reel's moving icons.</summary>
    public override void LockIcon()
    {
        if (IsHeld)
        {
            return;
        }

        IsHeld = true;
        SetSpriteLayer(HeldOrder);
    }

    /// <summary>Lets the cell move with its reel again, at the usual drawing order.</summary>
    public override void UnlockIcon()
    {
        if (!IsHeld)
        {
            return;
        }

        IsHeld = false;
        SetSpriteLayer(0);
    }
}
