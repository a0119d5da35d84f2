using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Drawing;

/// <summary>
/// The drawer of machines whose respins shift the whole reel set one place to the right: a spare reel parks outside
/// the window and slides in at the left while the right-most reel leaves to become the next spare one.
/// </summary>
public class FakeReelGraphicsDrawer : GraphicsDrawerBase
{
    /// <summary>Name of the shift trigger on the reel set's animator.</summary>
    public const string ShiftTrigger = "DoMove";

    /// <summary>The spare reel, outside the visible set.</summary>
    public ReelStripe? FakeReelStripe { get; set; }

    /// <summary>Local position of the spare reel's parking place, read at start.</summary>
    public Vector3 FakeReelPosition { get; set; }

    /// <summary>Local position of each visible reel in reel order, read at start.</summary>
    public List<Vector3> ReelsPositions { get; } = [];

    /// <summary>The reel set's animator; without a shift clip on it the drawer moves the reels itself.</summary>
    public Animator? RespinAnimator { get; set; }

    /// <summary>The dimming background shown during the shift.</summary>
    public GameObject? DarkBG { get; set; }

    /// <summary>Seconds the drawer's own move of the reel set takes when there is no shift clip.</summary>
    public float ShiftDuration { get; set; } = 0.6f;

    /// <inheritdoc/>
    public override void LoadInitialIcons(SlotModel? model)
    {
        base.LoadInitialIcons(model);
        if (FakeReelStripe is { } spare && ReelGroup is { ReelStripes.Count: > 0 } group)
        {
            spare.SetIconsOffset(group.ReelStripes[0].IconsOffset);
            spare.ShowIcons(spare.GetRandomIconId(), spare.GetRandomIconId(), spare.GetRandomIconId());
        }
    }

    /// <summary>Animates by list position: after a shift the cells' own numbers no longer follow the list order.</summary>
    public override void AnimateIcon(int rail, int iconnum, bool highlight, long reward)
    {
        if (ReelGroup is null || rail < 0 || rail >= ReelGroup.ReelStripes.Count)
        {
            return;
        }

        var reel = ReelGroup.ReelStripes[rail];
        var index = ConvertIconId(iconnum, reel);
        if (index >= 0 && index < reel.Icons.Count)
        {
            var icon = reel.Icons[index];
            icon.Animate(0);
            IconHighlight(icon, highlight, reward);
        }
    }

    /// <summary>Starts the move of the reel set one place to the right, the spare reel entering at the left.</summary>
    public virtual void PlayShift()
    {
        DarkBG?.SetActive(true);
        if (RespinAnimator is { HasController: true } animator)
        {
            animator.SetTrigger(ShiftTrigger);
            return;
        }

        if (ReelGroup is null || ReelsPositions.Count == 0)
        {
            return;
        }

        // Without a clip the reels slide by one reel pitch; the spare one comes in from its parking place.
        var reels = ReelGroup.ReelStripes;
        for (var i = 0; i < reels.Count && i < ReelsPositions.Count; i++)
        {
            var target = i + 1 < ReelsPositions.Count ? ReelsPositions[i + 1] : ReelsPositions[i] + (ReelsPositions[i] - FakeReelPosition) / ReelsPositions.Count;
            reels[i].Transform.TweenLocalMove(target, ShiftDuration).SetLink(this);
        }

        FakeReelStripe?.Transform.TweenLocalMove(ReelsPositions[0], ShiftDuration).SetLink(this);
    }

    /// <summary>The shift is over: the dimming goes.</summary>
    public virtual void EndShift() => DarkBG?.SetActive(false);

    protected override void Start()
    {
        base.Start();
        if (FakeReelStripe is not null)
        {
            FakeReelPosition = FakeReelStripe.Transform.LocalPosition;
        }

        RespinAnimator ??= GetComponent<Animator>();
        ReelsPositions.Clear();
        if (ReelGroup is not null)
        {
            for (var i = 0; i < ReelGroup.ReelStripes.Count; i++)
            {
                ReelsPositions.Add(ReelGroup.ReelStripes[i].Transform.LocalPosition);
            }
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DarkBG = null;
        FakeReelStripe = null;
        RespinAnimator = null;
    }
}
