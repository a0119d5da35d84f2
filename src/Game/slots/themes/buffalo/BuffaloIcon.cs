using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Buffalo;

/// <summary>
/// A Buffalo cell: pulsing when it wins, a winning x2 or x3 buffalo wild showing its badge while it animates. A wild
/// held through the free spins wears the lasso; letting it go plays the lasso coming off, whose last state hides it.
/// </summary>
public sealed class BuffaloIcon : IconPulse
{
    /// <summary>The lasso's trigger that takes it off.</summary>
    public const string WildLockDisappear = "WildLockDisappear";

    /// <summary>The lasso's trigger that puts it on again.</summary>
    public const string WildLockShow = "WildLockShow";

    private static readonly int WildLockHash = Animator.StringToHash(WildLockDisappear);

    /// <summary>The lasso's animator: "WildLockDisappear" takes it off.</summary>
    public Animator? BuffaloWildLockAnimator { get; set; }

    /// <summary>The cell's badges.</summary>
    public BaffaloIconXs? XsPref { get; set; }

    /// <summary>The badge of the id shown, then the win animation.</summary>
    public override void Animate(int framerate)
    {
        XsPref?.SetActive(true, IconId);
        base.Animate(framerate);
    }

    /// <summary>The badges hide and the animation stops.</summary>
    public override void StopAnimate()
    {
        XsPref?.SetActive(false, IconId);
        base.StopAnimate();
    }

    /// <summary>Hides the badges only.</summary>
    public void StopAnimateXs() => XsPref?.SetActive(false, IconId);

    /// <summary>Held: the lasso goes on; let go: the lasso comes off in its own animation instead of at once.</summary>
    public override void ShowIconLock(bool locked)
    {
        if (locked || BuffaloWildLockAnimator is not { } animator || LockElement is null)
        {
            base.ShowIconLock(locked);
            if (locked)
            {
                BuffaloWildLockAnimator?.SetTrigger(WildLockShow);
            }

            return;
        }

        if (!LockElement.ActiveSelf)
        {
            return;
        }

        animator.ResetTrigger(WildLockShow);
        animator.SetTrigger(WildLockHash);
    }

    protected override void OnDestroy()
    {
        BuffaloWildLockAnimator = null;
        XsPref = null;
        base.OnDestroy();
    }
}
