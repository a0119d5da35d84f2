using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.India;

/// <summary>An India cell: it sways when it wins and shows a golden lock frame while it is held.</summary>
public sealed class IndiaIcon : IconJungle
{
    /// <summary>Trigger of the lock frame's appearance.</summary>
    public const string LockAppear = "LockAppear";

    /// <summary>Trigger of the lock frame's going.</summary>
    public const string LockDisappear = "LockDisappear";

    private const int LockedSpriteRise = 3;
    private const int LockedFrameRise = 2;

    /// <summary>The lock frame's last trigger, empty before the first.</summary>
    public string LastLockTrigger { get; private set; } = string.Empty;

    /// <inheritdoc/>
    public override void ShowIconLock(bool locked)
    {
        if (LockElement is null)
        {
            return;
        }

        LockElement.SetActive(locked);
        LastLockTrigger = locked ? LockAppear : LockDisappear;
        LockAnimator ??= LockElement.GetComponent<Animator>();
        LockAnimator?.SetTrigger(LastLockTrigger);
    }

    /// <inheritdoc/>
    public override void LockIcon()
    {
        if (IsLocked())
        {
            return;
        }

        base.LockIcon();
        RaiseLayers(LockedSpriteRise, LockedFrameRise);
    }

    /// <inheritdoc/>
    public override void UnlockIcon()
    {
        if (!IsLocked())
        {
            return;
        }

        base.UnlockIcon();
        RaiseLayers(-LockedSpriteRise, -LockedFrameRise);
    }

    private void RaiseLayers(int sprite, int frame)
    {
        if (Renderer is { } renderer)
        {
            SetSpriteLayer(renderer.SortingOrder + sprite);
        }

        if (LockElement?.GetComponent<SpriteRenderer>() is { } lockRenderer)
        {
            lockRenderer.SortingOrder += frame;
        }
    }
}
