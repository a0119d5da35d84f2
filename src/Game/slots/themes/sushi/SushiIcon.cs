using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Sushi;

/// <summary>
/// A Sushi cell. While a wandering wild is on its way to it the cell refuses the wild's id, so the rolling reel never
/// shows a wild there before the gliding one arrives. Held in free spins, it shows its lock ring with a sound.
/// </summary>
public sealed class SushiIcon : IconJungle
{
    /// <summary>Seconds the lock ring stays after the cell is let go.</summary>
    public const float UnlockHideDelay = 1f;

    /// <summary>The lock sound's name among the machine's sounds.</summary>
    public const string WildLockSound = "wild_lock";

    private static readonly int LockHash = Animator.StringToHash("Lock");
    private readonly Action _hideLock;
    private bool _canSetWild = true;

    public SushiIcon() => _hideLock = HideLock;

    /// <summary>The cell takes the wild's id.</summary>
    public bool CanSetWild => _canSetWild;

    /// <summary>Lets the cell take the wild's id, or refuses it.</summary>
    public void SetCanSetWiild(bool value) => _canSetWild = value;

    /// <summary>The wild's id is ignored while the cell refuses it; every other id shows as usual.</summary>
    public override void SetIcon(int iconId)
    {
        if (iconId == IconIds.WILD_ICON && !_canSetWild)
        {
            return;
        }

        base.SetIcon(iconId);
    }

    /// <summary>Locked: the ring shows with its sound. Let go: the ring hides a second later.</summary>
    public override void ShowIconLock(bool locked)
    {
        if (LockElement is not { } element)
        {
            return;
        }

        if (locked)
        {
            element.SetActive(true);
            SlotSoundController.Instance?.PlayAdditionalSound(WildLockSound, 0f, 0.5f, SlotSoundController.MaxVolume);
        }
        else
        {
            Tween.DelayedCall(UnlockHideDelay, _hideLock).SetLink(this);
        }

        if (element.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = true;
            animator.SetBool(LockHash, locked);
        }
    }

    private void HideLock()
    {
        if (!IsLocked())
        {
            LockElement?.SetActive(false);
        }
    }
}
