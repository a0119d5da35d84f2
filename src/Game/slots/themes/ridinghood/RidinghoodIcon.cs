using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Ridinghood;

/// <summary>A Riding Hood cell: a locked cell rises three drawing orders and shows its padlock, which snaps shut and springs open.</summary>
public sealed class RidinghoodIcon : IconJungle
{
    /// <summary>Drawing orders a locked cell rises by.</summary>
    public const int LockedRise = 3;

    private const float LockSnapSeconds = 0.25f;

    private readonly int _lockAppearHash = Animator.StringToHash("LockAppear");
    private readonly int _lockDisappearHash = Animator.StringToHash("LockDisappear");
    private Animator? _lockAnimatorCached;
    private bool _isLockAnimatorCached;

    public override void LockIcon()
    {
        base.LockIcon();
        if (Renderer is not null)
        {
            Renderer.SortingOrder += LockedRise;
        }

        LockElement?.SetActive(true);
    }

    public override void UnlockIcon()
    {
        base.UnlockIcon();
        if (Renderer is not null)
        {
            Renderer.SortingOrder -= LockedRise;
        }

        LockElement?.SetActive(false);
    }

    public override void ShowIconLock(bool locked)
    {
        if (LockElement is null)
        {
            return;
        }

        if (!_isLockAnimatorCached)
        {
            _lockAnimatorCached = LockElement.GetComponent<Animator>();
            _isLockAnimatorCached = true;
        }

        if (_lockAnimatorCached is { HasController: true } animator)
        {
            animator.SetTrigger(locked ? _lockAppearHash : _lockDisappearHash);
        }

        // The padlock snaps in as it locks.
        if (locked)
        {
            LockElement.SetActive(true);
            LockElement.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
            LockElement.Transform.TweenScale(1f, LockSnapSeconds).SetLink(this);
        }
    }
}
