using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Cascade;

/// <summary>
/// A cell of a cascading machine: it explodes when a cascade step removes it, a bonus icon refuses to be held unless
/// the bonus-to-wild step prepared it, and the bonus-to-wild frames (id 13) end on their last frame.
/// </summary>
public class CascadeIcon : IconHorizontalBounce
{
    /// <summary>The frames that turn a bonus icon into a wild.</summary>
    public const int BonusToWildId = 13;

    /// <summary>A bonus icon may be held only while this is set; every unlock clears it.</summary>
    public bool CanBeLocked { get; set; }

    /// <summary>Where this cell's explosion is drawn; found when the cell starts.</summary>
    public CascadeExplodeController? ExplodeController { get; set; }

    public override void LockIcon()
    {
        if (IsLocked() || (IconId == IconIds.BONUS_ICONS && !CanBeLocked))
        {
            return;
        }

        base.LockIcon();
    }

    public override void UnlockIcon()
    {
        CanBeLocked = false;
        if (IsLocked())
        {
            base.UnlockIcon();
        }
        else
        {
            Transform.LocalScale = System.Numerics.Vector3.One;
        }
    }

    public override void ShowIconLock(bool locked)
    {
        if (locked)
        {
            SlotSoundController.Instance?.PlayAdditionalSound("lock_bonus_icon", 0f, 0.5f, SlotSoundController.MaxVolume);
        }

        base.ShowIconLock(locked);
    }

    /// <summary>Plays this cell's explosion where it stands.</summary>
    public void Explode()
    {
        Log.Debug("[CascadeIcon] BOOOOM");
        ExplodeController?.PlayAnimation(this);
    }

    protected override void Start()
    {
        base.Start();
        ExplodeController ??= CascadeExplodeController.Current;
    }

    protected override void AnimateFinished()
    {
        if (IconId != BonusToWildId)
        {
            base.AnimateFinished();
            return;
        }

        // The frames stop on their first picture, so the cell does not go blank before the wild is shown.
        IsAnimating = false;
        if (Renderer is not null && Animations is not null && Animations.TryGetValue(BonusToWildId, out var frames) && frames.Length > 0)
        {
            Renderer.Sprite = frames[0];
        }
    }
}
